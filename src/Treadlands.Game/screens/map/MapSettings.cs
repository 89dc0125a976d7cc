namespace Treadlands.Game.Screens;

/// <summary>What the map keeps across the one reload that switches its contrast. Any other way out forgets it.</summary>
public static class MapSettings
{
    private static bool isKept;

    public static Vector2? savedPos { get; private set; }
    public static bool contrastMap { get; set; }

    public static void keepOnNextDestroy() => isKept = true;

    public static void onMapSceneDestroy(Vector2 cameraPosition)
    {
        savedPos = isKept ? cameraPosition : null;
        contrastMap = isKept && contrastMap;
        isKept = false;
    }
}
