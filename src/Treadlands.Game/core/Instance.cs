using Treadlands.Game.Progression;
using Treadlands.Game.World;

namespace Treadlands.Game.Core;

/// <summary>The one global object: owns everything that outlives a scene.</summary>
public sealed class Instance
{
    public static readonly Instance GET = new();

    // None of these may reach GET while it is being constructed.
    /// <summary>For the main thread only.</summary>
    public readonly Random random = new(Application.nextRandomSeed());
    public readonly ScenesTracker scenes = new();
    public readonly Player player = new();
    public readonly TimeController timeController = new();
    public readonly GameData gameData = new();
    public readonly CamEdgesTracker camEdgesTracker = new();
    public readonly ActiveCommunications activeCommunications = new();
    public readonly MenuSceneCamPosition menuCamPosition = new();
    public readonly OpenedMapController openedMapController = new();
    public readonly MonetisationController monetisation = new(new LocalAdsService());
    public readonly QuestController questController = new();
    public readonly BuildController buildController = new();

    private Instance()
    {
        // Whichever scene comes first.
        BuildConfig.quietenLogIfRelease();
        // A scene without a label of its own must not leave its messages in English.
        TextsManager.initIfNot();
    }

    public static void init() => Settings.initIfNot();
}
