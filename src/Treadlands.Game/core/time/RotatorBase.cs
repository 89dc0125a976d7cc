namespace Treadlands.Game.Core;

/// <summary>Spins an object in the frames in which its owner steps it.</summary>
public sealed class RotatorBase
{
    /// <summary>Degrees per second.</summary>
    public float speed;

    private readonly SceneObject obj;

    private RotatorBase(SceneObject obj) => this.obj = obj;

    public static RotatorBase create(SceneObject obj, float speed) => new(obj) { speed = speed };

    public static void turn(SceneObject obj, float speed) => obj.rotation += speed * Time.deltaTime;

    public void cycle()
    {
        if (obj.exists())
            turn(obj, speed);
    }
}
