using Treadlands.Game.Feedback;
using Treadlands.Game.World;

namespace Treadlands.Game.Objects;

/// <summary>The protection pad. Its field lasts a while after the unit has driven off.</summary>
public sealed class DefPoint() : Pad(interval: 0.1f)
{
    private const float FIELD_TIME = 2.5f;

    protected override void serve(BaseObj unit) =>
        DefPointEffect.createOrUpdate(unit, FIELD_TIME, withSound: true, visible: true);
}
