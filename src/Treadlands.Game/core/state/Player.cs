using Treadlands.Game.Progression;
using Treadlands.Game.World;

namespace Treadlands.Game.Core;

/// <summary>Everything about the player that outlives a scene. All but the run-time values is kept in the preferences.</summary>
public sealed partial class Player
{
    public const int LVL_MAX = 999;

    /// <summary>A new game starts in region (10, 10), cell (25, 4).</summary>
    public const float START_X = 10 * Region.POINTS_IN_REGION + 25 * CELL;
    public const float START_Y = 10 * Region.POINTS_IN_REGION + 4 * CELL;

    private const float EXP_PER_LVL = 3;

    public float x, y, angle;
    /// <summary>Where the tank comes back after a death.</summary>
    public float xOrigin, yOrigin;
    /// <summary>The origin at the last station that the player did not build, and so cannot demolish.</summary>
    public float xOriginStable, yOriginStable;
    public float hp, shield, hpMax, shieldMax;
    public int resources, technology;
    public int lvl = 1;
    /// <summary>Collected within the current level.</summary>
    public float exp;

    public readonly HashSet<string> artifacts = [];
    public readonly HashSet<string> defeatedBosses = [];
    public readonly HashSet<int> purchasedWeapon = [];
    public readonly HashSet<int> purchasedTanks = [];
    public readonly WeaponLvls weaponLvls = new();
    public readonly PlayerVehicleConfig config = new();
    public readonly PlayerBuildingsCache buildings = new();
    public bool evBuildingsOpenedDefence2, evBuildingsOpenedDecor2;

    public readonly Quest currentQuest = new();
    public string sosCombatEnemyAddedType = "";
    public string artifactQuestType = "";
    public int lastQuest1, lastQuest2, completedQuests;
    public float lastValuableSpawnX, lastValuableSpawnY;

    // Run-time values: the steering request, what the last death cost, and the hazard tint.
    public bool isTouching;
    public float touchStartX, touchStartY, reqDirectionRad, reqForce;
    public int canReturnPenaltyRes, canReturnPenaltyTech;
    public float screenTintTime;
    public Color screenTintColor;

    public Vector2 position => new(x, y);

    /// <summary>The experience needed to leave a level.</summary>
    public static float calcExpForNextLvl(int currLvl)
    {
        if (currLvl > 0)
            return EXP_PER_LVL * currLvl;

        Log.error("Unexpected lvl: " + currLvl);
        return EXP_PER_LVL;
    }

    public void earn(int res, int tech)
    {
        resources += res;
        technology += tech;
    }

    public float getDamageLvlMult() => 1 + (lvl - 1) / 100f;

    public float getDamageTotalMult() => getDamageLvlMult() + buildings.getDamageCount() / 100f;
}
