using Treadlands.Game.Core;
using Treadlands.Game.World;

namespace Treadlands.Game.Feedback;

/// <summary>A protective field. While its key is in a record's extras, hits do only a share of their damage.</summary>
public sealed class DefPointEffect() : StatusEffect(key)
{
    public const string key = "DefPointEffect";
    public const float damageMod = 0.3f;

    private const float ROTATION_SPEED = 60;
    private const float FADE_TIME = 0.6f;

    /// <summary>A field with fewer seconds left has all but gone, so its renewal sounds like a new one.</summary>
    private const float NEARLY_GONE = 0.3f;

    private static readonly PrefabCache PREFAB = new("prefabs/def-effect");

    private SpriteRenderer first = null!;
    private SpriteRenderer second = null!;
    private bool visible;

    public static void createOrUpdate(BaseObj target, float lifeTime, bool withSound, bool visible)
    {
        var effect = findOn<DefPointEffect>(target, key);
        if (effect == null)
        {
            if (putOn<DefPointEffect>(target, PREFAB) is not { } made)
                return;
            effect = made;
            effect.visible = visible;
        }

        if (withSound && effect.lifeTime < NEARLY_GONE)
            ShieldSound.createIfNeeded(target.x, target.y);
        effect.lifeTime = lifeTime;
    }

    protected override void onStart()
    {
        base.onStart();
        first = obj.find("first").get<SpriteRenderer>();
        second = obj.find("second").get<SpriteRenderer>();
        showIfAlive();
    }

    protected override void advance()
    {
        RotatorBase.turn(first.obj, -ROTATION_SPEED);
        RotatorBase.turn(second.obj, ROTATION_SPEED);
        lifeTime -= Time.deltaTime;
        first.alpha = second.alpha = Fade.atEnd(lifeTime, FADE_TIME);
        showIfAlive();
    }

    // A dead record waits unseen at its origin, where the field would stand around nothing.
    private void showIfAlive() => first.enabled = second.enabled = visible && !target.isDeath;
}
