using Treadlands.Game.Feedback;

namespace Treadlands.Game.Core;

/// <summary>The menu's play button.</summary>
public sealed class StartGameScene : GuardedButton
{
    public void playPressed()
    {
        if (acceptPress())
            Instance.GET.scenes.loadGame();
    }
}

/// <summary>The map's button back to the game, which leaves on the third update after the click.</summary>
public sealed class StartGameSceneFromMap : Component
{
    private FrameCountdown? framesToStart;

    public void openGameSceneClick()
    {
        ClickSound.createIfNeeded();
        framesToStart = new FrameCountdown(3);
    }

    protected override void onUpdate()
    {
        if (framesToStart?.cycle() == true)
            Instance.GET.scenes.loadGame();
    }
}

public sealed class OpenMainMenu : Component
{
    public void menuPressed()
    {
        ClickSound.createIfNeeded();
        Instance.GET.scenes.loadMenu();
    }
}

public sealed class OpenMapScene : Component
{
    public void mapPressed()
    {
        ClickSound.createIfNeeded();
        Instance.GET.scenes.loadMap();
    }
}
