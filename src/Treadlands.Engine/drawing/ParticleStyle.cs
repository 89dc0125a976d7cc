namespace Treadlands.Engine;

/// <summary>How a <see cref="ParticleSystem"/> looks. Make it once and share it; lengths grow with the system's scale.</summary>
public sealed record ParticleStyle
{
    /// <summary>Each particle is one of these sprites.</summary>
    public ParticleStyle(params string[] spriteNames) => sprites = Array.ConvertAll(spriteNames, Resources.sprite);

    public Sprite[] sprites { get; init; }

    /// <summary>Particles made at once when the system starts.</summary>
    public int burst { get; init; }
    public float perSecond { get; init; }

    /// <summary>Leaves a particle after every so many points that the object travels; 0 for none.</summary>
    public float trailSpacing { get; init; }

    /// <summary>Seconds of emission that have already gone by when the system is first seen.</summary>
    public float prewarm { get; init; }

    /// <summary>Seconds before a new particle appears.</summary>
    public Between delay { get; init; }
    public Between lifetime { get; init; } = 1;

    /// <summary>Particles start this far from the object, in their own direction.</summary>
    public Between radius { get; init; }

    /// <summary>Degrees from the object's facing.</summary>
    public Between direction { get; init; } = (0, 360);
    public Between speed { get; init; }

    /// <summary>The share of the speed lost per second.</summary>
    public float drag { get; init; }

    /// <summary>A steady velocity in the world, as of wind.</summary>
    public Vector2 drift { get; init; }

    /// <summary>The sprite's width at birth, in points.</summary>
    public Between width { get; init; } = 10;

    /// <summary>The factor that the width has grown by at death; most of the change comes early.</summary>
    public float growth { get; init; } = 1;

    /// <summary>Whether the sprite points along the particle's direction, or else anywhere.</summary>
    public bool pointsForward { get; init; }

    /// <summary>Degrees a second.</summary>
    public Between spin { get; init; }

    /// <summary>Colours evenly spread over a particle's life.</summary>
    public Color[] colors { get; init; } = [Color.WHITE, Color.WHITE.withAlpha(0)];
    public bool additive { get; init; }

    /// <summary>Whether particles move along with the object, or else stay behind in the world.</summary>
    public bool followsObject { get; init; }

    internal Color colorAt(float life)
    {
        var position = life * (colors.Length - 1);
        var index = (int)position;
        return Color.lerp(colors[index], colors[Math.Min(index + 1, colors.Length - 1)], position - index);
    }
}
