namespace Treadlands.Game;

/// <summary>The one road of all damage: protection, the player's bonus, shield, hit points, and what follows a death.</summary>
public static class HitController
{
    private const string PROTECTION_KEY = "DefPointEffect";
    private const float PROTECTED_DAMAGE = 0.3f;
    private const float DAMAGE_NUMBER_SCATTER = Cell.POINTS_IN_CELL * 0.3f;

    private static readonly Color DAMAGE_COLOR = new(1, 0.1f, 0, 1);

    public static void hit(float damage, BaseObj target, int damageOwner, bool ignoreSmoke = false)
    {
        if ((target.isInSmoke() && !ignoreSmoke) || target.hp <= 0 || target.isDeath)
            return;

        if (target.extras.ContainsKey(PROTECTION_KEY))
            damage *= PROTECTED_DAMAGE;
        if (damageOwner == DamageOwner.PLAYER)
            damage *= Instance.GET.player.getDamageTotalMult();
        showBubbleIfNeeded(damage, target);

        float rest = damage - target.shield;
        target.shield = MathF.Max(-rest, 0);
        if (rest <= 0)
            return;

        target.hp -= rest;
        if (target.hp <= 0)
            kill(target, damageOwner);
    }

    /// <summary>Takes hit points past the shield, down to a floor.</summary>
    public static void hitSelfHpNotDeadly(float damage, BaseObj target, float minHp)
    {
        if (target.hp > minHp)
            target.hp = MathF.Max(target.hp - damage, minHp);
    }

    /// <summary>Marks a record dead without any effect or reward.</summary>
    public static void makeDeath(BaseObj target)
    {
        target.isDeath = true;
        target.lastDeathTime = TimeUtils.getMillis();
        target.respBlockedUntilOut = true;
    }

    public static void removeOnDeathIfNeeded(BaseObj target)
    {
        if (target.isDeath && target.removeOnDeath)
        {
            target.removeFromCurrentChunk();
            target.destroy();
        }
    }

    public static void moveToOrigin(BaseObj target) => target.updatePosition(target.originX, target.originY);

    private static void kill(BaseObj target, int damageOwner)
    {
        DeathRewards.rewardIfBoss(target);
        target.onBeforeDeathByExternalDamage();
        makeDeath(target);
        if (damageOwner == DamageOwner.PLAYER)
            DeathRewards.addExp(target);

        if (target.isPlayer)
            DeathRewards.applyPenalty();
        else
            moveToOrigin(target);
        removeOnDeathIfNeeded(target);
    }

    private static void showBubbleIfNeeded(float damage, BaseObj target)
    {
        static float scatter() => (ProjectUtils.nextFloat(2) - 1) * DAMAGE_NUMBER_SCATTER;

        if (Settings.showDamage && (int)damage > 0)
            Bubble2.create(target.x + scatter(), target.y + scatter(), DAMAGE_COLOR, $"{(int)damage}", 0.5f);
    }
}
