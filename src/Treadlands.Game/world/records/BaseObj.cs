using Treadlands.Game.Core;

namespace Treadlands.Game.World;

/// <summary>The record of a thing in the world. It lives in a chunk, and owns a scene object while that is active.</summary>
public sealed class BaseObj(string type, float originX, float originY)
{
    public const float LIFETIME_UNLIMITED = 999999;

    public readonly string type = type;

    /// <summary>Where the object was placed, and where it comes back to life.</summary>
    public readonly float originX = originX, originY = originY;
    public readonly int originRegionX = Region.getIndexForWorldPosition(originX);
    public readonly int originRegionY = Region.getIndexForWorldPosition(originY);
    public float x = originX, y = originY, rotation;

    /// <summary>The rotation that a new scene object is given.</summary>
    public float originRotation;

    public int alliance = Alliance.DEFAULT;
    public bool isInteractable, isMovable, isFlying, isPlayer, createdByPlayer;

    /// <summary>While alive, it blocks its cell for the enemies' steering.</summary>
    public bool shouldCheckRoutingCollision;

    /// <summary>World points added to the distance at which projectiles hit it.</summary>
    public float extraHitDist;

    /// <summary>Regeneration is per second.</summary>
    public float hp, hpMax, hpRegen, shield, shieldMax, shieldRegen;

    public bool isDeath, removeOnDeath;

    /// <summary>Wall-clock milliseconds.</summary>
    public long lastDeathTime, respInterval = 5000;

    /// <summary>From a death until the scene object is destroyed: nothing comes back while the player stays near.</summary>
    public bool respBlockedUntilOut;

    /// <summary>Seconds left to a temporary object.</summary>
    public float lifeTimeRemains = LIFETIME_UNLIMITED;

    /// <summary>A speed factor, and the seconds until it is 1 again.</summary>
    public float slowDownEffect = 1, slowDownEffectRemains;

    /// <summary>How many smoke screens the object is inside.</summary>
    public int smokeCounter;

    private Dictionary<string, string>? extrasSaveable;
    private SceneObject? gameObj;
    private BaseBehaviour? behaviour;
    private Chunk? chunk;

    public Vector2 position => new(x, y);

    public Vector2 origin => new(originX, originY);

    /// <summary>Run-time attachments by key, never saved. Made on first use: most records are ground.</summary>
    public Dictionary<string, object> extras => field ??= [];

    /// <summary>None while there is none, which includes one that destroyed itself or went with its scene.</summary>
    public SceneObject? sceneObject => gameObj.exists() ? gameObj : null;

    public static bool isActiveDecorType(string type) => type is ObjFactory.DECOR_STONE or ObjFactory.DECOR_WOOD;

    public bool isInSmoke() => smokeCounter > 0;

    public float distanceTo(Vector2 point) => ProjectMath.getDistance(x, y, point.X, point.Y);

    /// <summary>Whether a point is closer than <paramref name="dist"/> on both axes.</summary>
    public bool isNearRough(Vector2 point, float dist) => ProjectMath.isNearRough(position, point, dist);

    public void slowDown(float factor, float seconds) => (slowDownEffect, slowDownEffectRemains) = (factor, seconds);

    /// <summary>The scene object, made and attached if need be; none for a type outside the catalogue.</summary>
    public SceneObject? getOrCreate()
    {
        if (sceneObject is { } existing)
            return existing;

        var created = gameObj = ObjFactory.createGameObj(type, x, y, originRotation);
        behaviour = created?.tryGet<BaseBehaviour>();
        behaviour?.attach(this);
        return created;
    }

    public void destroy()
    {
        if (sceneObject is not { } existing)
            return;

        // Forgotten first: the behaviour's last word may well lead back here.
        var leaving = behaviour;
        behaviour = null;
        gameObj = null;
        leaving?.onDestroyBaseObj();
        existing.destroy();
        respBlockedUntilOut = false;
    }

    public void onBeforeDeathByExternalDamage()
    {
        if (sceneObject != null)
            behaviour?.onBeforeDeathByExternalDamage();
    }

    public void updatePosition(float x, float y)
    {
        this.x = x;
        this.y = y;
        updateBaseChunk();
    }

    public void updatePositionAndRotation(float x, float y, float rotation)
    {
        this.rotation = rotation;
        updatePosition(x, y);
    }

    /// <summary>Moves the record to the chunk of its position. While that is not loaded, it stays listed where it was.</summary>
    public void updateBaseChunk(bool createIfNeeded = false)
    {
        var target = Instance.GET.gameData.getChunkForPosition(x, y);
        if (target == null || target == chunk)
            return;

        moveToChunk(target);
        if (isPlayer)
            return;

        if (!target.isActive)
            destroy();
        else if (createIfNeeded)
            getOrCreate();
    }

    /// <summary>Changes the list that holds the record and nothing else, so a region under construction can use it.</summary>
    public void moveToChunk(Chunk target)
    {
        removeFromCurrentChunk();
        chunk = target;
        target.objects.Add(this);
    }

    public void removeFromCurrentChunk()
    {
        chunk?.objects.Remove(this);
        chunk = null;
    }

    /// <summary>For good: out of its chunk, and its scene object with it.</summary>
    public void removeFromWorld()
    {
        removeFromCurrentChunk();
        destroy();
    }

    public void setExtraSaveable(string key, string value) => (extrasSaveable ??= [])[key] = value;

    public bool hasExtraSaveable(string key) => extrasSaveable?.ContainsKey(key) ?? false;

    public IReadOnlyDictionary<string, string>? getNullableExtrasSaveable() => extrasSaveable;
}
