namespace Treadlands.Tests;

/// <summary>Works the build panel with the pointer. In the arena a new tank faces up, so it builds on cell (0, 1).</summary>
public static class Builder
{
    public static BuildController build => Instance.GET.buildController;

    /// <summary>The player's buildings that stand in the loaded world.</summary>
    public static List<BaseObj> standing => [.. loadedObjects.Where(record => record.createdByPlayer)];

    public static (int res, int tech) wallet => (player.resources, player.technology);

    public static void openPanel(this HeadlessGame game, int res = 0, int tech = 0)
    {
        player.lvl = Math.Max(player.lvl, 3);
        (player.resources, player.technology) = (res, tech);
        game.press("Build Mode");
    }

    public static void choose(this HeadlessGame game, string type) =>
        game.click(game.all<BuildSelectorController>().Single(button => button.btnType == type).obj);

    public static SceneObject ghost(this HeadlessGame game) =>
        game.all<SpriteRenderer>().Select(it => it.obj).First(obj => obj.name == "building-dummy");
}
