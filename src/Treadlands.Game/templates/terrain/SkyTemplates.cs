namespace Treadlands.Game;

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
        Template.define("prefabs/dust/dust-particle", o => o.sprite("terrain/sky/dust", Layer.DUST).with(new DustParticle()));
    }
}
