/*
 * Simulates particles in a pooled array and paints them as sprites. Each update ages and moves the
 * living ones, packs them to the front of the array, then emits new ones for the time passed and
 * the distance travelled. Starting registers the renderer, runs the prewarm through that same step
 * and adds the burst. Stopping or hiding ends only emission, while particles already made go on
 * ageing.
 */
using System.Buffers;

namespace Treadlands.Engine;

/// <summary>Emits and draws particles, in scaled time. It plays from its start.</summary>
public sealed class ParticleSystem(ParticleStyle style) : Renderer
{
    private const float PREWARM_STEP = 0.1f;

    // A farther move in one frame is a jump, and leaves no trail.
    private const float LONGEST_TRAIL_STEP = 120;

    // Its own generator: how things look never changes how the game goes.
    private static readonly Random random = new(1);

    /// <summary>
    /// Only the first count entries are live; a rented array may be longer than asked for and hold
    /// leftovers beyond them.
    /// </summary>
    private Particle[] particles = [];
    private int count;
    /// <summary>
    /// The fraction of a particle carried between frames: 25 a second over 0.05 s adds 1.25, so one
    /// is emitted and 0.25 stays.
    /// </summary>
    private float owedByTime;
    private float sinceTrailMark;
    private Vector2 lastPosition;

    public bool isPlaying { get; private set; } = true;

    /// <summary>Resumes the emission of every system on this object and below it.</summary>
    public void play() => setPlaying(obj, true);

    /// <summary>Ends the emission of every system on this object and below it; the living particles play out.</summary>
    public void stop() => setPlaying(obj, false);

    protected override void onStart()
    {
        base.onStart();
        // Must precede the prewarm, whose trail step measures travel from this position.
        lastPosition = obj.position;
        // Runs whole steps, so a prewarm of 0.25 simulates three of them, 0.3 s.
        for (var left = style.prewarm; left > 0; left -= PREWARM_STEP)
            advance(PREWARM_STEP);
        for (var i = 0; isPlaying && i < style.burst; i++)
            emit(obj.position);
    }

    protected override void onUpdate() => advance(Time.deltaTime);

    /// <summary>
    /// Hands the rented array back to the pool.
    /// </summary>
    protected override void onDestroy() => resize(0);

    protected override void draw(in WorldPainter painter)
    {
        var tint = shownColor;
        var origin = style.followsObject ? obj.position : Vector2.Zero;
        foreach (ref var particle in particles.AsSpan(0, count))
        {
            // A negative age is delay still to run.
            if (particle.age < 0)
                continue;
            var life = particle.age / particle.lifetime;
            // The curve eases out: at half life it gives 0.75, so a growth of 3 has already
            // reached a factor of 2.5.
            var scale = particle.scale * float.Lerp(1, style.growth, life * (2 - life));
            var facing = Geometry.direction(particle.angle);
            var (sprite, shade) = (style.sprites[particle.sprite], style.colorAt(life) * tint);
            painter.draw(sprite, origin + particle.position, facing, new Vector2(scale), shade, style.additive);
        }
    }

    private static void setPlaying(SceneObject obj, bool playing)
    {
        foreach (var component in obj.components)
            (component as ParticleSystem)?.isPlaying = playing;
        foreach (var child in obj.childList)
            setPlaying(child, playing);
    }

    private void advance(float seconds)
    {
        var kept = 0;
        // Drag 2 over 0.1 s keeps 0.8 of the speed; the floor of zero stops a long frame from
        // reversing it.
        var slowing = Math.Max(0, 1 - style.drag * seconds);
        foreach (ref var particle in particles.AsSpan(0, count))
        {
            particle.age += seconds;
            if (particle.age >= particle.lifetime)
                continue;
            if (particle.age > 0)
            {
                particle.position += (particle.velocity + style.drift) * seconds;
                particle.velocity *= slowing;
                particle.angle += particle.spin * seconds;
            }
            // kept never passes the particle being read, so packing in place overwrites nothing
            // unread and preserves the drawing order.
            particles[kept++] = particle;
        }
        count = kept;

        if (isPlaying && isVisible)
        {
            owedByTime += style.perSecond * seconds;
            for (; owedByTime >= 1; owedByTime--)
                emit(obj.position);
            if (style.trailSpacing > 0)
                emitTrail();
        }
        // Updated even while hidden or stopped, so that resuming does not lay a trail over the
        // distance moved meanwhile.
        lastPosition = obj.position;
    }

    private void emitTrail()
    {
        var travelled = Vector2.Distance(lastPosition, obj.position);
        if (travelled > LONGEST_TRAIL_STEP)
            return;
        sinceTrailMark += travelled;
        while (sinceTrailMark >= style.trailSpacing)
        {
            sinceTrailMark -= style.trailSpacing;
            // With spacing 10, 4 left over and 20 travelled, the sum is 24: marks fall 14 and then
            // 4 behind the object. Without travel the remainder is below the spacing, so the
            // division by zero is not reached.
            emit(Vector2.Lerp(obj.position, lastPosition, sinceTrailMark / travelled));
        }
    }

    private void emit(Vector2 point)
    {
        // The first rental fits the whole burst; the added 1 lets an empty array grow.
        if (count == particles.Length)
            resize(Math.Max(style.burst, count * 2 + 1));
        // Scale is fixed at birth, and a mirrored object counts as its positive size.
        var scale = Math.Abs(obj.worldScale.X) * size;
        var angle = obj.rotation + style.direction.draw(random);
        var heading = Geometry.direction(angle) * scale;
        var sprite = random.Next(style.sprites.Length);
        particles[count++] = new Particle
        {
            position = (style.followsObject ? Vector2.Zero : point) + heading * style.radius.draw(random),
            velocity = heading * style.speed.draw(random),
            age = -style.delay.draw(random),
            lifetime = style.lifetime.draw(random),
            scale = scale * style.width.draw(random) / style.sprites[sprite].bounds.width,
            angle = style.pointsForward ? angle : random.NextSingle() * 360,
            spin = style.spin.draw(random),
            sprite = sprite,
        };
    }

    private void resize(int capacity)
    {
        var old = particles;
        // Clamped before the copy, so shrinking never copies more than the new array holds.
        count = Math.Min(count, capacity);
        particles = ArrayPool<Particle>.Shared.Rent(capacity);
        old.AsSpan(0, count).CopyTo(particles);
        ArrayPool<Particle>.Shared.Return(old);
    }

    private struct Particle
    {
        public Vector2 position, velocity;
        public float age, lifetime, scale, angle, spin;
        public int sprite;
    }
}
