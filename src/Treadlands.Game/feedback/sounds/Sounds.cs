/*
 * Declares the game's sound effects, one sealed class per effect. Each hands its own type, a name
 * and a number to the generic Sound base, which supplies the creation calls. Pick-ups and
 * explosions elsewhere call createIfNeeded with a world position. The click and the motor offer a
 * version without a position, which goes through createIfSoundsAreOn instead.
 */
namespace Treadlands.Game.Feedback;

public sealed class BuildSound01() : Sound<BuildSound01>("build-01", 0.9f, gameSceneOnly: false);
public sealed class DrillSound() : Sound<DrillSound>("drill", 0.8f);
public sealed class FireGunSound() : Sound<FireGunSound>("fire-gun", 0.8f);
public sealed class LaserSound() : Sound<LaserSound>("laser", 0.5f);
public sealed class MineSetSound() : Sound<MineSetSound>("mine-set-sound", 1);
public sealed class MineSmokeSound() : Sound<MineSmokeSound>("mine-smoke-sound", 1.4f);
public sealed class QuestNewSound() : Sound<QuestNewSound>("quest-new", 1.2f, gameSceneOnly: false);
public sealed class QuestRadarNewSound() : Sound<QuestRadarNewSound>("quest-radar-place", 1.2f, gameSceneOnly: false);
public sealed class RocketLaunchSound() : Sound<RocketLaunchSound>("rocket-launch", 1);
public sealed class ShieldSound() : Sound<ShieldSound>("shield-sound", 1.4f);
public sealed class ShootSound01() : Sound<ShootSound01>("shoot-01", 1);
public sealed class ShootSound02() : Sound<ShootSound02>("shoot-02", 1);
public sealed class ShootSound08() : Sound<ShootSound08>("shoot-08", 1);
public sealed class ShootSound09() : Sound<ShootSound09>("shoot-09", 1);
public sealed class SlowAreaSound() : Sound<SlowAreaSound>("slow-area-sound", 1);
public sealed class TakeSound() : Sound<TakeSound>("take", 1);

public sealed class DestroySound01() : Sound<DestroySound01>("destroy-01", 1)
{
    /// <summary>
    /// Creation may give null, and then nothing is set. Otherwise the volume is written to the
    /// source after creation, so it replaces the one that creation left there.
    /// </summary>
    public static void createIfNeeded(float x, float y, float volume) => createIfNeeded(x, y)?.get<SoundSource>().volume = volume;
}

/// <summary>Heard wherever the camera is, and to its end even when its button changes the scene.</summary>
public sealed class ClickSound() : Sound<ClickSound>("click", 1, gameSceneOnly: false)
{
    /// <summary>
    /// The flag goes on the created object itself, and is skipped when creation gives null.
    /// </summary>
    public static void createIfNeeded() => createIfSoundsAreOn()?.survivesSceneChange = true;
}

/// <summary>The player's own engine, heard wherever the camera is.</summary>
public sealed class MotorSound() : Sound<MotorSound>("motor-sound", 2, gameSceneOnly: false)
{
    public static void createIfNeeded() => createIfSoundsAreOn();
}
