using Treadlands.Game.World;

namespace Treadlands.Game.Objects;

/// <summary>Something light enough to be shoved about, though never out of its region.</summary>
public abstract class PushableBehaviour : VanishingBehaviour
{
    private Body body = null!;

    /// <summary>Takes it out of the way, to come back later where it first lay.</summary>
    public static void clearAway(BaseObj record)
    {
        HitController.makeDeath(record);
        HitController.moveToOrigin(record);
    }

    protected override void onStart()
    {
        body = obj.get<Body>();
        obj.rotation = baseObj.rotation;
        base.onStart();
    }

    protected override void onLivingUpdate()
    {
        limitPositionByRegion(obj, body, BodyType.Dynamic);
        notifyBaseObjPosition(obj);
    }

    protected override void onResurrect()
    {
        base.onResurrect();
        moveTransformToXY(obj);
    }
}

public class DecorStone : PushableBehaviour;

public sealed class DecorWood : DecorStone;
