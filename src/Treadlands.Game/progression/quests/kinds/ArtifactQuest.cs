using Treadlands.Game.Core;
using Treadlands.Game.Feedback;
using Treadlands.Game.Objects;
using Treadlands.Game.World;

namespace Treadlands.Game.Progression;

/// <summary>Pick up an artifact, which is the whole reward.</summary>
public sealed class ArtifactQuest : QuestKind
{
    public override string title => Texts.questShortArtifact;
    public override string description => Texts.questDescArtifact;
    public override QuestReward? reward => null;

    public static void aimAt(RegionCell place) => QuestController.applyTargetXY(
        quest, XY.create(place.cellInRegion.x, place.cellInRegion.y), new XYInt(place.region.x, place.region.y));

    /// <summary>The table knows where the artifact lies, whatever target was stored.</summary>
    public override bool resume()
    {
        if (!Artifacts.artifacts.TryGetValue(player.artifactQuestType, out var place))
            return false;

        aimAt(place);
        return true;
    }

    public override void track(float distance)
    {
        if (player.artifacts.Contains(player.artifactQuestType))
            controller.complete(Quest.TYPE_ARTIFACT);
    }

    // Later than the pick-up's own text, and below it.
    public override void onCompleted() => controller.after(1, static () => Bubble2.create(
        ResArtifactObjBehaviour.lastTakenX, ResArtifactObjBehaviour.lastTakenY - 0.4f * Cell.HALF_CELL,
        Color.WHITE, Texts.commonDone, 0.7f));
}
