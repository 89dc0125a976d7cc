/*
 * Turns counts of progress into named events and writes them as lines in the log. A caller passes
 * a count or level to one of the "on" methods, which pairs thresholds with event names and hands
 * them to logMilestone; a match goes on to log. log can also be called directly, with a name and
 * optional values. No state is kept, so nothing here remembers what was already reported.
 */
namespace Treadlands.Game.Core;

/// <summary>Milestones of play. They go to the log and nowhere else.</summary>
public static class Analytics
{
    public const string EVENT_TIP_01 = "tip_01";
    public const string EVENT_TIP_02 = "tip_02";
    public const string EVENT_TIP_03 = "tip_03";
    public const string EVENT_CONFIG_FIRST_OPEN = "config_first_open";
    public const string EVENT_ARTIFACT_01 = "artifact_01";
    public const string EVENT_ARTIFACT_02 = "artifact_02";
    public const string EVENT_ARTIFACT_03 = "artifact_03";
    public const string EVENT_ARTIFACT_05 = "artifact_05";
    public const string EVENT_ARTIFACT_10 = "artifact_10";
    public const string EVENT_RETURN_RES_ADS_ASK = "return_res_ads_ask";
    public const string EVENT_RETURN_RES_ADS_SUCCESS = "return_res_ads_success";
    public const string EVENT_STORE_OPENED = "store_opened";
    /// <summary>
    /// The logged names of the two store clicks leave out the word click.
    /// </summary>
    public const string EVENT_STORE_RES_CLICK = "store_res";
    public const string EVENT_STORE_TECH_CLICK = "store_tech";
    public const string EVENT_MAP_OPEN = "map_open";
    public const string QUEST_01 = "quest_01";
    public const string QUEST_02 = "quest_02";
    public const string QUEST_03 = "quest_03";
    public const string QUEST_05 = "quest_05";
    public const string QUEST_10 = "quest_10";
    public const string QUEST_20 = "quest_20";
    public const string LVL_2 = "lvl_2";
    public const string LVL_3 = "lvl_3";
    public const string LVL_5 = "lvl_5";
    public const string LVL_10 = "lvl_10";
    public const string LVL_20 = "lvl_20";
    public const string LVL_50 = "lvl_50";
    public const string LVL_99 = "lvl_99";
    public const string BUILDING_1 = "building_1";
    public const string BUILDING_2 = "building_2";
    public const string BUILDING_3 = "building_3";
    public const string BUILDING_5 = "building_5";
    public const string PARAM_LANG = "lang";

    public static void log(string eventName, IReadOnlyDictionary<string, object>? data = null)
    {
        // Each pair follows the name after a space, so PARAM_LANG with the value en gives
        // "config_first_open lang=en"; null or empty data leaves the name alone.
        var values = data == null ? "" : string.Concat(data.Select(pair => $" {pair.Key}={pair.Value}"));
        Log.info("Analytics: " + eventName + values);
    }

    public static void onArtifactsHeld(int count) => logMilestone(count,
        (1, EVENT_ARTIFACT_01), (2, EVENT_ARTIFACT_02), (3, EVENT_ARTIFACT_03), (5, EVENT_ARTIFACT_05), (10, EVENT_ARTIFACT_10));

    public static void onQuestsCompleted(int count) =>
        logMilestone(count, (1, QUEST_01), (2, QUEST_02), (3, QUEST_03), (5, QUEST_05), (10, QUEST_10), (20, QUEST_20));

    /// <summary>
    /// Level 1 has no event, as the thresholds start at 2.
    /// </summary>
    public static void onLvlReached(int lvl) =>
        logMilestone(lvl, (2, LVL_2), (3, LVL_3), (5, LVL_5), (10, LVL_10), (20, LVL_20), (50, LVL_50), (99, LVL_99));

    public static void onBuildingsBuilt(int count) =>
        logMilestone(count, (1, BUILDING_1), (2, BUILDING_2), (3, BUILDING_3), (5, BUILDING_5));

    /// <summary>
    /// Compares for equality, not for having passed a threshold: 3 buildings log building_3, 4 log
    /// nothing, and a jump from 2 to 5 logs building_5 but not building_3. A second call with the
    /// same count logs the event again, so call it only when the count changes.
    /// </summary>
    private static void logMilestone(int count, params ReadOnlySpan<(int count, string eventName)> milestones)
    {
        foreach (var milestone in milestones)
        {
            if (milestone.count == count)
                log(milestone.eventName);
        }
    }
}
