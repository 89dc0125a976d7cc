namespace Treadlands.Engine;

/// <summary>A named place in the scene with components and children. Angles are degrees, counter-clockwise; y is up.</summary>
public sealed class SceneObject
{
    private static readonly List<SceneObject> NO_CHILDREN = [];

    public readonly string name;
    internal readonly List<Component> components = [];
    internal List<SceneObject> childList = NO_CHILDREN;
    internal Body? body;
    internal UiRect? uiRect;
    private bool isMarked;
    private Vector2 ownPosition;
    private float ownRotation;
    private Vector2 worldPosition;
    private float worldRotation;

    public SceneObject(string name, SceneObject? parent = null)
    {
        this.name = name;
        attachTo(parent);
        refreshPlacement();
        refreshLife();
    }

    public SceneObject? parent { get; private set; }
    public SceneObject root => parent?.root ?? this;
    public IReadOnlyList<SceneObject> children => childList;
    public bool survivesSceneChange { get; set; }

    /// <summary>True from the end of the frame in which <see cref="destroy"/> was called.</summary>
    public bool isDestroyed { get; private set; }

    /// <summary>Active, like all its parents, and not marked for destruction.</summary>
    public bool isLive { get; private set; }

    public bool active
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            refreshLife();
        }
    } = true;

    public Vector2 localPosition
    {
        get => ownPosition;
        set
        {
            ownPosition = value;
            refreshPlacement();
            jumpBodies(moved: true, turned: false);
        }
    }

    /// <summary>Reads as 0 to 360.</summary>
    public float localRotation
    {
        get => ownRotation;
        set
        {
            ownRotation = wrap(value);
            refreshPlacement();
            jumpBodies(moved: false, turned: true);
        }
    }

    public Vector2 localScale
    {
        get;
        set
        {
            field = value;
            refreshPlacement();
        }
    } = Vector2.One;

    /// <summary>In the world. For a moving body this is where it is drawn; setting it is a jump.</summary>
    public Vector2 position
    {
        get => worldPosition;
        set => localPosition = parent?.toLocal(value) ?? value;
    }

    /// <summary>In the world; reads as 0 to 360.</summary>
    public float rotation
    {
        get => worldRotation;
        set => localRotation = value - (parent?.rotation ?? 0);
    }

    public float x => worldPosition.X;
    public float y => worldPosition.Y;
    public Vector2 worldScale { get; private set; }

    /// <summary>The unit vector along the object's own +x.</summary>
    public Vector2 facing { get; private set; } = Vector2.UnitX;

    public Vector2 toWorld(Vector2 local) => worldPosition + Geometry.turn(local * worldScale, facing);

    public Vector2 toLocal(Vector2 world) => Geometry.turnBack(world - worldPosition, facing) / worldScale;

    /// <summary>Moves this object under another, or to the top, keeping its place in the world.</summary>
    public void setParent(SceneObject? newParent)
    {
        if (parent == null)
            Scenes.removeRoot(this);
        else
            parent.childList.Remove(this);
        attachTo(newParent);
        place(worldPosition, worldRotation);
        refreshLife();
    }

    public T add<T>(T component) where T : Component
    {
        component.obj = this;
        components.Add(component);
        body ??= component as Body;
        uiRect ??= component as UiRect;
        component.refreshRunning();
        return component;
    }

    /// <summary>The first component of the type, which the template must have.</summary>
    public T get<T>() where T : class =>
        tryGet<T>() ?? throw new InvalidOperationException($"'{name}' has no {typeof(T).Name}");

    public T? tryGet<T>() where T : class
    {
        foreach (var component in components)
        {
            if (component is T match)
                return match;
        }
        return null;
    }

    /// <summary>The first such component on this object or on the nearest parent that has one.</summary>
    public T? tryGetInParents<T>() where T : class => tryGet<T>() ?? parent?.tryGetInParents<T>();

    /// <summary>Every such component on this object and below it. Allocates: not for use in every frame.</summary>
    public IEnumerable<T> getInChildren<T>() =>
        components.OfType<T>().Concat(childList.SelectMany(child => child.getInChildren<T>()));

    /// <summary>The descendant of that name, which the template must have. A direct child comes first.</summary>
    public SceneObject find(string childName) =>
        tryFind(childName) ?? throw new InvalidOperationException($"'{name}' has no child '{childName}'");

    public SceneObject? tryFind(string childName)
    {
        foreach (var child in childList)
        {
            if (child.name == childName)
                return child;
        }
        foreach (var child in childList)
        {
            if (child.tryFind(childName) is { } found)
                return found;
        }
        return null;
    }

    /// <summary>Marks the object and its children for destruction at the end of the frame.</summary>
    public void destroy()
    {
        if (isMarked)
            return;
        isMarked = true;
        Scenes.mark(this);
        refreshLife();
    }

    /// <summary>Puts the object somewhere in the world without telling its body.</summary>
    internal void place(Vector2 point, float degrees)
    {
        ownPosition = parent?.toLocal(point) ?? point;
        ownRotation = wrap(degrees - (parent?.rotation ?? 0));
        refreshPlacement();
    }

    internal void notify(Callback callback, Collider other)
    {
        for (var i = 0; i < components.Count; i++)
        {
            if (components[i] is { isStarted: true, isRunning: true } component)
                component.call(callback, other);
        }
    }

    internal void finishDestruction()
    {
        if (isDestroyed)
            return;
        isDestroyed = isMarked = true;
        for (var i = 0; i < components.Count; i++)
        {
            if (components[i].isStarted)
                components[i].call(Callback.Destroy);
        }
        for (var i = 0; i < childList.Count; i++)
            childList[i].finishDestruction();
        if (parent is { isDestroyed: false })
            parent.childList.Remove(this);
    }

    private static float wrap(float degrees)
    {
        if (degrees is >= 0 and < 360)
            return degrees;
        var rest = degrees % 360;
        return rest < 0 ? (rest + 360) % 360 : rest;
    }

    private void attachTo(SceneObject? newParent)
    {
        parent = newParent;
        if (newParent == null)
            Scenes.addRoot(this);
        else if (newParent.childList == NO_CHILDREN)
            newParent.childList = [this];
        else
            newParent.childList.Add(this);
    }

    private void refreshPlacement()
    {
        worldPosition = parent?.toWorld(ownPosition) ?? ownPosition;
        worldScale = parent == null ? localScale : parent.worldScale * localScale;
        var degrees = parent == null ? ownRotation : wrap(parent.worldRotation + ownRotation);
        if (degrees != worldRotation)
        {
            worldRotation = degrees;
            facing = Geometry.direction(degrees);
        }
        foreach (var child in childList)
            child.refreshPlacement();
    }

    private void jumpBodies(bool moved, bool turned)
    {
        body?.jump(moved, turned);
        foreach (var child in childList)
            child.jumpBodies(moved: true, turned);
    }

    private void refreshLife()
    {
        isLive = active && !isMarked && parent?.isLive != false;
        foreach (var component in components)
            component.refreshRunning();
        foreach (var child in childList)
            child.refreshLife();
    }
}
