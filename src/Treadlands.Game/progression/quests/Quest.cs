namespace Treadlands.Game.Progression;

/// <summary>The player's one current quest: its kind and its target in world points.</summary>
public sealed class Quest
{
    public const int TYPE_EMPTY = 0;
    public const int TYPE_SCOUT = 1;
    public const int TYPE_CHECKOUT = 2;
    public const int TYPE_DESTROY = 3;
    public const int TYPE_SOS_COMBAT = 4;
    public const int TYPE_SOS_FIX = 5;
    public const int TYPE_ARTIFACT = 6;

    public int type;
    public float targetX;
    public float targetY;

    public Vector2 target => new(targetX, targetY);
}
