namespace Treadlands.Engine;

/// <summary>The words that templates are written in. Each adds something to an object and answers the same object.</summary>
public static class Building
{
    public static SceneObject with(this SceneObject obj, Component component)
    {
        obj.add(component);
        return obj;
    }

    public static SceneObject child(this SceneObject obj, string name, Action<SceneObject> build)
    {
        build(new SceneObject(name, obj));
        return obj;
    }

    public static SceneObject at(this SceneObject obj, float x, float y, float angle = 0)
    {
        obj.localPosition = new Vector2(x, y);
        obj.localRotation = angle;
        return obj;
    }

    public static SceneObject scaled(this SceneObject obj, float scale)
    {
        obj.localScale = new Vector2(scale);
        return obj;
    }

    public static SceneObject inactive(this SceneObject obj)
    {
        obj.active = false;
        return obj;
    }

    public static SceneObject sprite(this SceneObject obj, string name, int layer, Color? color = null, float size = 1) =>
        obj.with(new SpriteRenderer
        {
            sprite = Resources.sprite(name),
            layer = layer,
            color = color ?? Color.WHITE,
            size = size,
        });

    /// <summary>A sprite that shows, hides and fades with the nearest sprite on this object or above it.</summary>
    public static SceneObject detail(
        this SceneObject obj, string name, int layer, Color? color = null, float size = 1, bool additive = false) =>
        obj.with(new SpriteRenderer
        {
            sprite = Resources.sprite(name),
            layer = layer,
            color = color ?? Color.WHITE,
            size = size,
            additive = additive,
            leader = obj.tryGetInParents<SpriteRenderer>(),
        });

    /// <summary>The silhouette of the object's first sprite, cast to the lower right by this many points.</summary>
    public static SceneObject shadow(this SceneObject obj, int layer, float distance = 3, float opacity = 0.28f)
    {
        var caster = obj.get<SpriteRenderer>();
        return obj.with(new SpriteRenderer
        {
            leader = caster,
            size = caster.size,
            layer = layer,
            color = Color.BLACK.withAlpha(opacity),
            worldOffset = new Vector2(distance, -distance),
        });
    }

    public static SceneObject particles(this SceneObject obj, ParticleStyle style, int layer, float size = 1) =>
        obj.with(new ParticleSystem(style) { layer = layer, size = size });

    /// <summary>A body that is pushed about. Add it before the collider; a collider alone stands fixed.</summary>
    public static SceneObject dynamicBody(this SceneObject obj, float mass, float damping, float angularDamping) =>
        obj.with(new Body { type = BodyType.Dynamic, mass = mass, linearDamping = damping, angularDamping = angularDamping });

    public static SceneObject circle(this SceneObject obj, float radius) => obj.solid(Collider.circle(radius));

    public static SceneObject box(this SceneObject obj, float width, float height) => obj.solid(Collider.box(width, height));

    /// <summary>A circle that blocks nothing and reports the solid colliders inside it.</summary>
    public static SceneObject trigger(this SceneObject obj, float radius) => obj.with(Collider.trigger(radius));

    private static SceneObject solid(this SceneObject obj, Collider collider)
    {
        if (obj.body == null)
            obj.add(new Body());
        return obj.with(collider);
    }
}
