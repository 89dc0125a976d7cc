using Treadlands.Game.Core;
using Treadlands.Game.World;

namespace Treadlands.Game.Feedback;

/// <summary>The clock face around the player's tank in slow motion. It lasts real seconds.</summary>
public sealed class TimeEffect() : StatusEffect(key)
{
    public const string key = "TimeEffect";

    private const float ROTATION_SPEED = -120;

    private static readonly PrefabCache PREFAB = new("prefabs/time-effect");

    public static void createOrUpdate(BaseObj target, float lifeTime)
    {
        var effect = findOn<TimeEffect>(target, key) ?? putOn<TimeEffect>(target, PREFAB);
        effect?.lifeTime = lifeTime;
    }

    protected override void advance()
    {
        RotatorBase.turn(obj, ROTATION_SPEED);
        lifeTime -= Time.realDeltaTime;
    }
}
