/*
 * Keeps the components whose type overrides one named Component method, so that a call skips the
 * types that left it empty. The override is looked up by reflection once per type and remembered.
 */
using System.Reflection;

namespace Treadlands.Engine;

/// <summary>The started components that override one recurring callback, in start order. The others cost nothing.</summary>
internal sealed class CallbackList(string methodName)
{
    private readonly List<Component> components = [];
    private readonly Dictionary<Type, bool> overridesByType = [];

    public void addIfOverridden(Component component)
    {
        var type = component.GetType();
        if (!overridesByType.TryGetValue(type, out var overrides))
        {
            var method = type.GetMethod(methodName, BindingFlags.Instance | BindingFlags.NonPublic)!;
            overrides = method.DeclaringType != typeof(Component);
            overridesByType[type] = overrides;
        }
        if (overrides)
            components.Add(component);
    }

    public void removeDestroyed() => components.RemoveAll(static component => component.obj.isDestroyed);

    public void call(Callback callback, SceneObject? onlyBelow = null)
    {
        // The list must not change during this loop, or foreach throws; a component made by a
        // callback waits in the start queue of Scenes.
        foreach (var component in components)
        {
            if (component.isRunning && (onlyBelow == null || component.obj.root == onlyBelow))
                component.call(callback);
        }
    }
}
