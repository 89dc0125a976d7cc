/*
 * Runs build mode: cycle keeps the build cell a short way ahead of the tank and shows the ghost
 * there, and the place, remove and repair actions work on that same cell. Each action starts with
 * beginAction, which refuses while the mode is off and otherwise restarts the distance check that
 * closes it. Placing and removing change both the world and the store of buildings by region, and
 * the two must stay in step. The results tell the caller whether to charge or refund.
 */
using Treadlands.Game.Core;
using Treadlands.Game.Feedback;
using Treadlands.Game.Objects;
using Treadlands.Game.World;

namespace Treadlands.Game.Progression;

/// <summary>Build mode: places, removes and repairs buildings on the cell ahead of the tank. The panel pays.</summary>
public sealed partial class BuildController
{
    private const float DIST_FROM_PLAYER = 1.2f * CELL;

    /// <summary>In a straight line from the build cell.</summary>
    private static readonly float NO_ENEMY_TO_BUILD_DIST = 3.99f * CELL;
    private const float AUTO_CLOSE_DIST = 10 * CELL;
    private const int AUTO_CLOSE_CHECK_FRAMES = 31;

    /// <summary>
    /// Overwritten by each cycle in build mode: the exact point ahead of the tank, then the cell it
    /// falls in. The actions use the cell as the last cycle left it.
    /// </summary>
    private readonly XY buildPoint = new(), buildCell = new();
    private readonly BuildGhost ghost = new();
    private Vector2 lastInteractPos;

    public bool buidModeEnabled { get; private set; }

    public string selectedType { get; private set; } = ObjFactory.BARRAGE;

    private static Player player => Instance.GET.player;

    public void setBuildModeEnabled(bool enabled)
    {
        buidModeEnabled = enabled;
        // Without a fresh position here, the distance to an old one could close the mode at the
        // next check.
        if (enabled)
            onInteract();
    }

    /// <summary>Does not look at the modules' locks: the panel does.</summary>
    public void select(string type)
    {
        selectedType = type;
        onInteract();
    }

    /// <summary>Keeps the mode on until the player has driven far from here.</summary>
    public void onInteract() => lastInteractPos = player.position;

    public XY currentBuildCell() => XY.create(buildCell.x, buildCell.y);

    public void cycle()
    {
        if (!buidModeEnabled)
        {
            ghost.hide();
            return;
        }

        ProjectMath.moveToDirection(player.x, player.y, player.angle, DIST_FROM_PLAYER, buildPoint);
        (buildCell.x, buildCell.y) = (Cell.roundToCell(buildPoint.x), Cell.roundToCell(buildPoint.y));
        ghost.showAt(buildCell.x, buildCell.y);
        closeBuildModeIfNeeded();
    }

    /// <summary>True when a building was placed. A taken or groundless cell needs no message: the ghost shows it.</summary>
    public bool placeCurrent()
    {
        var (x, y) = (buildCell.x, buildCell.y);
        // beginAction stands first so that even a refused attempt counts as interaction and keeps
        // the mode open.
        if (!beginAction() || ProjectUtils.findObjectPreventsBuild(x, y) != null || !ProjectUtils.hasGround(x, y))
            return false;
        if (refuseNearEnemies())
            return false;
        if (selectedType == ObjFactory.STATION && haveSomethingPreventsBuildStation(x, y))
        {
            showRefusal(Texts.NEED_MORE_SPACE);
            return false;
        }

        var building = ObjFactory.create(selectedType, x, y);
        var stored = getBuildingsInRegion(x, y);
        // The store can hold this type at this origin even when the world shows the cell as free.
        // A second record would be indistinguishable from the first, since removeCurrent matches
        // by the same two values.
        if (stored.Exists(other => ProjectUtils.isSameTypeAndOrigin(other, building)))
            return false;

        // Loading drops a saved building without this mark, and the ghost uses it to tell the
        // player's own buildings from other obstacles.
        building.createdByPlayer = true;
        building.updateBaseChunk(true);
        stored.Add(building);
        return true;
    }

    /// <summary>Demolishes the building on the build cell. Answers its type, for the refund, if the store held it.</summary>
    public string? removeCurrent()
    {
        if (!beginAction() || findBuildingOnCell() is not { } target)
            return null;

        HitController.makeDeath(target);
        target.removeFromWorld();

        var stored = getBuildingsInRegion(target.x, target.y);
        var index = stored.FindIndex(building => ProjectUtils.isSameTypeAndOrigin(building, target));
        // The building has left the world by now; null here only means that there is no refund.
        if (index < 0)
            return null;

        stored.RemoveAt(index);
        // The player's origin goes back to the stable pair, so that it does not go on pointing at
        // the station just demolished.
        if (target.type == ObjFactory.STATION)
        {
            (player.xOrigin, player.yOrigin) = (player.xOriginStable, player.yOriginStable);
            Station.showStationChangedBubble(player);
        }
        return target.type;
    }

    public void repairCurrent()
    {
        // Enemies are checked before the search, so their message appears even over a cell with
        // nothing to repair. A building that still stands does not match and is left alone.
        if (beginAction() && !refuseNearEnemies() && findBuildingOnCell() is { isDeath: true } ruin)
            LifeController.resurrect(ruin);
    }

    private bool beginAction()
    {
        if (buidModeEnabled)
            onInteract();
        return buidModeEnabled;
    }

    private BaseObj? findBuildingOnCell() => ProjectUtils.findPlayerBuildingNear1Cell(buildCell.x, buildCell.y, ignore: null);

    private bool refuseNearEnemies()
    {
        var areNear = ProjectUtils.haveEnemyNear(buildCell.x, buildCell.y, NO_ENEMY_TO_BUILD_DIST);
        if (areNear)
            showRefusal(Texts.ENEMIES_NEAR);
        return areNear;
    }

    private void showRefusal(string text) => Bubble2.create(buildCell.x, buildCell.y, Color.WHITE, text, 0.75f);

    private void closeBuildModeIfNeeded()
    {
        // Checked only on frames divisible by 31, so the mode can outlast the distance by up to 30
        // frames.
        if (Time.frameCount % AUTO_CLOSE_CHECK_FRAMES == 0
            && !ProjectMath.isNearRough(player.position, lastInteractPos, AUTO_CLOSE_DIST))
        {
            buidModeEnabled = false;
        }
    }
}
