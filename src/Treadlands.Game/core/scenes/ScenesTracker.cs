namespace Treadlands.Game.Core;

/// <summary>The three scenes; loading one replaces the current one at the end of the frame.</summary>
public sealed class ScenesTracker
{
    public const string MENU = "MenuScene";
    public const string GAME = "GameScene";
    public const string MAP = "MapScene";

    public void loadMenu() => Scenes.load(MENU);

    public void loadGame() => Scenes.load(GAME);

    public void loadMap() => Scenes.load(MAP);
}
