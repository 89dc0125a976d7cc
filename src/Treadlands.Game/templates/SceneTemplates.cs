namespace Treadlands.Game;

/// <summary>What stands in each scene when it opens. Objects start and update in the order of their creation.</summary>
public static class SceneTemplates
{
    public static void define()
    {
        Scenes.define("MenuScene", menu);
        Scenes.define("GameScene", game);
        Scenes.define("MapScene", map);
    }

    private static void menu()
    {
        new SceneObject("World").with(new MenuSceneDataInvoker()).with(new MenuCloudsController());
        camera().with(new CamUpdater());
        music(new MusicController());
    }

    private static void game()
    {
        new SceneObject("World").with(new GameSceneDataInvoker()).with(new LifeController());
        new SceneObject("Dust").with(new DustController());
        camera().with(new CamUpdater());
        music(new MusicController { scene = MusicController.GAME_SCENE });
    }

    private static void map()
    {
        camera();
    }

    private static void music(MusicController controller) => new SceneObject("Music").with(new SoundSource()).with(controller);

    private static SceneObject camera() => new SceneObject("Main Camera").with(new Camera { background = Resources.color("ink") });
}
