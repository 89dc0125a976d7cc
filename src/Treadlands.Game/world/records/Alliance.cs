/*
 * Two sides fight when they differ and neither is DEFAULT, so ATTACK_ALL spares its own side;
 * Settings.noWar turns the answer to no for everyone.
 */
using Treadlands.Game.Core;

namespace Treadlands.Game.World;

/// <summary>The sides, and who attacks whom.</summary>
public static class Alliance
{
    public const int DEFAULT = 0;
    public const int PLAYER = 1;
    public const int ENEMY = 2;
    public const int ATTACK_ALL = 3;

    public static bool needAttack(int src, int candidate) =>
        src != DEFAULT && candidate != DEFAULT && src != candidate && !Settings.noWar;

    public static bool playerNeedAttack(int candidate) => needAttack(PLAYER, candidate);
}
