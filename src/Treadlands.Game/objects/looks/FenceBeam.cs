using Treadlands.Game.Core;

namespace Treadlands.Game.Objects;

/// <summary>A beam from a border's pylon to the edge of its cell. It stays only where the fence runs that way.</summary>
public sealed class FenceBeam(string borderType) : Component
{
    protected override void onStart()
    {
        var ahead = obj.facing;
        var aside = new Vector2(-ahead.Y, ahead.X);

        // The last pylon of a row also shuts the gap to the wall that the row ends at.
        var isNeeded = hasPylon(ahead) || !(hasPylon(aside) || hasPylon(-aside));
        if (!isNeeded)
            obj.destroy();
    }

    private bool hasPylon(Vector2 direction)
    {
        var cell = obj.position + direction * CELL;
        return ProjectUtils.findUnmovableInPosition(cell.X, cell.Y)?.type == borderType;
    }
}
