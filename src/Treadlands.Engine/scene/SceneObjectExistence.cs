using System.Diagnostics.CodeAnalysis;

namespace Treadlands.Engine;

/// <summary>The question that whoever keeps an object across frames asks first.</summary>
public static class SceneObjectExistence
{
    /// <summary>False for null and for a destroyed object.</summary>
    public static bool exists([NotNullWhen(true)] this SceneObject? obj) => obj is { isDestroyed: false };

    public static bool exists([NotNullWhen(true)] this Component? component) => component != null && component.obj.exists();
}
