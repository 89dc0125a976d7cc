using Treadlands.Game.Feedback;

namespace Treadlands.Game.Templates;

/// <summary>What drifts above the world: the menu's clouds and the dust.</summary>
public static class SkyTemplates
{
    public static void define()
    {
        foreach (var name in new[] { "cloud-1", "cloud-2", "cloud-3" })
        {
            Template.define("prefabs/clouds/" + name, o => o
                .sprite("terrain/sky/" + name, Layer.CLOUDS, Color.WHITE.withAlpha(0.86f))
                .shadow(Layer.AIR_SHADOWS, distance: 55, opacity: 0.16f));
        }

        // As light: laid on as paint, red and green dust would look like stains.
        Template.define("prefabs/dust/dust-particle", o => o
            .detail("terrain/sky/dust", Layer.DUST, additive: true).with(new DustParticle()));
    }
}
