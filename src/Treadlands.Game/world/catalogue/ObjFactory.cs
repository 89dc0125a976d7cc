using Treadlands.Game.Core;

using System.Collections.Frozen;

namespace Treadlands.Game.World;

/// <summary>Makes records and their scene objects by type code. Only <see cref="createGameObj"/> needs the main thread.</summary>
public static partial class ObjFactory
{
    /// <summary>In the order of the catalogue.</summary>
    public static readonly IReadOnlyList<ObjKind> allKinds = catalogue();

    private static readonly FrozenDictionary<string, ObjKind> KINDS = allKinds.ToFrozenDictionary(kind => kind.code);

    /// <summary>Stands for every code outside the catalogue: it is shown as nothing and does nothing.</summary>
    private static readonly ObjKind UNKNOWN = new("", "");

    /// <summary>A new record, in no chunk and without a scene object.</summary>
    public static BaseObj create(string type, float x, float y)
    {
        var kind = kindOf(type);
        return new BaseObj(type, x, y)
        {
            alliance = kind.alliance,
            isInteractable = kind.has(ObjTraits.Interactable),
            isMovable = kind.has(ObjTraits.Movable),
            isFlying = kind.has(ObjTraits.Flying),
            shouldCheckRoutingCollision = !kind.has(ObjTraits.Movable | ObjTraits.NoRoute),
            hp = kind.hp,
            hpMax = kind.hp,
            shield = kind.shield,
            shieldMax = kind.shield,
            shieldRegen = kind.shieldRegen,
            respInterval = kind.respInterval,
            extraHitDist = kind.extraHitCells * CELL,
        };
    }

    public static SceneObject? createGameObj(string type, float x, float y, float angle) =>
        KINDS.TryGetValue(type, out var kind) ? PrefabCache.find(kind.templatePath)?.instantiate(x, y, angle) : null;

    public static bool isGroundAdjoin(string type) => kindOf(type).has(ObjTraits.GroundAdjoin);

    public static bool canBuildAtop(string type) => kindOf(type).has(ObjTraits.CanBuildAtop);

    public static bool isMineWithRespawn(string type) => kindOf(type).has(ObjTraits.RespawningMine);

    public static bool isBoss(string type) => kindOf(type).has(ObjTraits.Boss);

    public static bool isArtifact(string type) => kindOf(type).has(ObjTraits.Artifact);

    /// <summary>An unknown code has a row of its own, with nothing in it.</summary>
    public static ObjKind kindOf(string type) => KINDS.GetValueOrDefault(type, UNKNOWN);

    public static bool has(string type, ObjTraits trait) => kindOf(type).has(trait);
}
