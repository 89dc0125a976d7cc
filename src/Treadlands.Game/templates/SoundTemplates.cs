/*
 * Registers one prefab for each sound class. The generic sound<T>() reads the prefab path and clip
 * path from the static members of Sound<T>, so a new sound needs its own class and one more line
 * in define().
 */
using Treadlands.Game.Feedback;

namespace Treadlands.Game.Templates;

/// <summary>Each sound's object: a source that starts its clip as soon as the clip is decoded, in the background.</summary>
public static class SoundTemplates
{
    public static void define()
    {
        sound<BuildSound01>();
        sound<ClickSound>();
        sound<DestroySound01>();
        sound<DrillSound>();
        sound<FireGunSound>();
        sound<LaserSound>();
        sound<MineSetSound>();
        sound<MineSmokeSound>();
        sound<MotorSound>();
        sound<QuestNewSound>();
        sound<QuestRadarNewSound>();
        sound<RocketLaunchSound>();
        sound<ShieldSound>();
        sound<ShootSound01>();
        sound<ShootSound02>();
        sound<ShootSound08>();
        sound<ShootSound09>();
        sound<SlowAreaSound>();
        sound<TakeSound>();
    }

    /// <summary>
    /// The constraint ties T to Sound&lt;T&gt;, so each class brings its own pair of paths. The
    /// source is added before the T component on the same object.
    /// </summary>
    private static void sound<T>() where T : Sound<T>, new()
    {
        Template.define(Sound<T>.templatePath, o => o
            .with(new SoundSource { clip = Resources.decodedClip(Sound<T>.clipPath), playOnStart = true })
            .with(new T()));
    }
}
