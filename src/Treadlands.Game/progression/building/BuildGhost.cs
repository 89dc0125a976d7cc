/*
 * Keeps one marker on the build cell: showAt creates it if it is missing, moves it and colours it
 * by what occupies the cell, and hide destroys it. BuildController calls one or the other in each
 * cycle, so both have to cope with a marker that is already gone.
 */
using Treadlands.Game.Core;

namespace Treadlands.Game.Progression;

/// <summary>The mark on the build cell, whose colour says what can be done there.</summary>
public sealed class BuildGhost
{
    public static readonly Color FREE = new(0, 1, 0), TAKEN = new(1, 0, 0), NO_GROUND = new(0.5f, 0.5f, 0.5f);
    public static readonly Color OWN_BUILDING = Color.YELLOW;

    private static readonly PrefabCache PREFAB = new("prefabs/building/building-dummy");

    private SceneObject? dummyObj;
    /// <summary>
    /// Children of the current marker, looked up again each time one is created; not to be used
    /// before that.
    /// </summary>
    private SceneObject repairIconObj = null!, previewObj = null!;

    public void showAt(float x, float y)
    {
        // Also after a scene change, which takes the old one with it.
        if (!dummyObj.exists())
        {
            if (PREFAB.instantiate(x, y) is not { } ghost)
                return;
            dummyObj = ghost;
            (repairIconObj, previewObj) = (dummyObj.find("repair-icon"), dummyObj.find("preview"));
        }

        var obstacle = ProjectUtils.findObjectPreventsBuild(x, y);
        // The same two checks as in placeCurrent, so green does not yet rule out a refusal for
        // near enemies or a station's spacing.
        var isFree = obstacle == null && ProjectUtils.hasGround(x, y);
        ProjectUtils.setXY(dummyObj, x, y);
        dummyObj.get<SpriteRenderer>().color = obstacle switch
        {
            null => isFree ? FREE : NO_GROUND,
            { createdByPlayer: true } => OWN_BUILDING,
            _ => TAKEN,
        };
        repairIconObj.active = obstacle is { createdByPlayer: true, isDeath: true };
        previewObj.active = isFree;
    }

    public void hide()
    {
        // Once the field is null, the repeated calls while the mode is off do nothing.
        dummyObj?.destroy();
        dummyObj = null;
    }
}
