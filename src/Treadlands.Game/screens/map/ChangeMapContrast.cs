using Treadlands.Game.Core;
using Treadlands.Game.Feedback;

namespace Treadlands.Game.Screens;

/// <summary>The button that shows the map's ground in flat grey, or in its colours again.</summary>
public static class ChangeMapContrast
{
    public static void onMapContrastClick()
    {
        ClickSound.createIfNeeded();
        MapSettings.contrastMap = !MapSettings.contrastMap;
        MapSettings.keepOnNextDestroy();
        StartSceneTint.skipNextStart();
        Instance.GET.scenes.loadMap();
    }
}
