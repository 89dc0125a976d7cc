/*
 * Builds the map scene's single row of corner buttons, for contrast, the way back and the menu.
 */
using Treadlands.Game.Core;
using Treadlands.Game.Screens;

namespace Treadlands.Game.Templates;

/// <summary>The map scene's interface.</summary>
public static class MapScreenTemplate
{
    public static void build()
    {
        var row = new SceneObject("Map Screen").canvas(Theme.SCREEN_ORDER).cornerRow();
        row.iconButton("Contrast", "ui/contrast", ChangeMapContrast.onMapContrastClick);
        // Back owns the back key here, so Menu has none. M closes the map just as it opens it in
        // the game scene.
        row.iconButton("Back", "ui/back", row.add(new StartGameSceneFromMap()).openGameSceneClick, Theme.PRIMARY).pressedByBack()
            .pressedByKeys("M");
        row.iconButton("Menu", "ui/menu", row.add(new OpenMainMenu()).menuPressed);
    }
}
