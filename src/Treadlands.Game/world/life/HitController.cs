/*
 * Applies damage to records and carries out their deaths. hit scales the damage, spends it on
 * shield and then hit points, and calls kill when these run out; kill adds the blast, rewards,
 * penalty and removal. expire ends a record without blast or reward, sharing makeDeath and
 * removeOnDeathIfNeeded with kill. The death time and respawn block set in makeDeath are what
 * LifeController later reads.
 */
using Treadlands.Game.Core;
using Treadlands.Game.Feedback;

namespace Treadlands.Game.World;

/// <summary>The one road of all damage: protection, the player's bonus, shield, hit points, and what follows a death.</summary>
public static class HitController
{
    private const float DAMAGE_NUMBER_SCATTER = 0.3f * CELL;

    // The scales of a death's fireball.
    private const float HUGE_BLAST = 18, LARGE_BLAST = 13, COMMON_BLAST = 11;

    private static readonly Color DAMAGE_COLOR = new(1, 0.1f, 0);

    public static void hit(float damage, BaseObj target, int damageOwner, bool ignoreSmoke = false)
    {
        // Both tests for death are needed: expire can mark a record dead while it still has hit
        // points. They also keep a second hit from paying for the same death again.
        if ((target.isInSmoke() && !ignoreSmoke) || target.hp <= 0 || target.isDeath)
            return;

        if (target.extras.ContainsKey(DefPointEffect.key))
            damage *= DefPointEffect.damageMod;
        if (damageOwner == DamageOwner.PLAYER)
            damage *= Instance.GET.player.getDamageTotalMult();
        // Shows the damage after the multipliers but before the shield takes its share.
        showBubbleIfNeeded(damage, target);

        // Against a shield of 30, damage of 50 leaves no shield and takes 20 hit points; damage of
        // 10 gives a rest of -20, which becomes the remaining shield.
        var rest = damage - target.shield;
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
        // Without this test, a target already below the floor would be raised to it.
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
            target.removeFromWorld();
    }

    /// <summary>The quiet end of something whose time is up.</summary>
    public static void expire(BaseObj target)
    {
        makeDeath(target);
        removeOnDeathIfNeeded(target);
    }

    public static void moveToOrigin(BaseObj target) => target.updatePosition(target.originX, target.originY);

    /// <summary>
    /// The order matters: blast and reward bubbles use the place of death, so they come before the
    /// move to the origin, and onBeforeDeathByExternalDamage runs before isDeath is set. The player
    /// is not moved here; LifeController does that on respawn.
    /// </summary>
    private static void kill(BaseObj target, int damageOwner)
    {
        createExplosion(target);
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

    private static void createExplosion(BaseObj target)
    {
        // A kind with its own blast gets neither the fireball nor the sound from here.
        var blast = ObjFactory.kindOf(target.type).blast;
        if (blast == DeathBlast.Own)
            return;

        DestroySound01.createIfNeeded(target.x, target.y);
        if (blast == DeathBlast.Huge)
            Explosion04_3.create(target.x, target.y, HUGE_BLAST);
        else if (blast == DeathBlast.Large)
            Explosion04_3.create(target.x, target.y, LARGE_BLAST);
        else
            Explosion04.create(target.x, target.y, COMMON_BLAST);
    }

    private static void showBubbleIfNeeded(float damage, BaseObj target)
    {
        static float scatter() => (ProjectUtils.nextFloat(2) - 1) * DAMAGE_NUMBER_SCATTER;

        // The fraction is cut off: 7.9 shows as 7, and damage below 1 shows no number.
        if (Settings.showDamage && (int)damage > 0)
            Bubble2.create(target.x + scatter(), target.y + scatter(), DAMAGE_COLOR, $"{(int)damage}", 0.5f);
    }
}
