/*
 * Registers the menu, game and map scenes, each as a builder that runs when the scene opens. Each
 * builder passes through unlessSavesAreNewer(), which either runs it or shows a notice instead.
 * The three builders share small helpers for the camera, music, trouble notice and opening fade.
 * Since creation order is also start and update order, moving a line in a builder can change
 * behaviour.
 */
using Treadlands.Game.Core;
using Treadlands.Game.Enemies;
using Treadlands.Game.Feedback;
using Treadlands.Game.Screens;
using Treadlands.Game.World;

namespace Treadlands.Game.Templates;

/// <summary>What stands in each scene when it opens. Objects start and update in the order of their creation.</summary>
public static class SceneTemplates
{
    public static void define()
    {
        Scenes.define(ScenesTracker.MENU, () => unlessSavesAreNewer(menu));
        Scenes.define(ScenesTracker.GAME, () => unlessSavesAreNewer(game));
        Scenes.define(ScenesTracker.MAP, () => unlessSavesAreNewer(map));
    }

    /// <summary>Saves that a newer version wrote are not played on, and nothing is written over them.</summary>
    private static void unlessSavesAreNewer(Action scene)
    {
        // The check comes before any object exists, so no controller of the real scene starts when
        // it answers true. The notice then gets only a bare camera, without music, CamUpdater or
        // pause cover.
        if (!RegionsVersion.keepIfFromNewerGame())
        {
            scene();
            return;
        }
        camera(Theme.INK);
        new SceneObject("Newer Saves").with(new NewerSavesNotice());
    }

    private static void menu()
    {
        new SceneObject("World").with(new MenuSceneDataInvoker()).with(new MenuCloudsController());
        camera(Theme.INK).with(new CamUpdater());
        music(new MusicController());
        MenuScreenTemplate.build();
        savingTrouble();
        openingFade();
        PauseCoverTemplate.build();
    }

    private static void game()
    {
        new SceneObject("World").with(new GameSceneDataInvoker()).with(new LifeController());
        new SceneObject("Spawners").with(new CommonEnemySpawner()).with(new BuildingsEnemySpawner());
        new SceneObject("Dust").with(new DustController());
        camera(Theme.INK).with(new CamUpdater()).with(new Abyss { layer = Layer.ABYSS })
            .with(new RegionLight { layer = Layer.REGION_LIGHT });
        music(new MusicController { scene = MusicController.GAME_SCENE });
        // The tip comes from the prefab that TipTemplates registers under the same path. If the
        // lookup gives null, the scene opens without it.
        PrefabCache.find("prefabs/tips/tip-04")?.instantiate();
        GameScreenTemplate.build();
        savingTrouble();
        openingFade();
        PauseCoverTemplate.build();
    }

    private static void map()
    {
        new SceneObject("Map").with(new MapController());
        // MapCamUpdater takes the Camera in its constructor, so the camera is made first and the
        // updater is then added to the same object.
        var view = camera(Color.BLACK).get<Camera>();
        view.obj.add(new MapCamUpdater(view));
        MapTemplates.grid();
        MapScreenTemplate.build();
        savingTrouble();
        openingFade();
        PauseCoverTemplate.build();
    }

    private static void savingTrouble() => new SceneObject("Saving Trouble").with(new SavingTroubleNotice());

    private static void openingFade()
    {
        // The panel does not block the pointer, so the screen beneath can be used while the fade
        // still covers it. StartSceneTint is handed that panel to work on.
        var cover = new SceneObject("Opening Fade").canvas(Theme.FADE_ORDER);
        var panel = cover.add(new Panel { blocksPointer = false });
        cover.add(new StartSceneTint(panel));
    }

    private static void music(MusicController controller) => new SceneObject("Music").with(new SoundSource()).with(controller);

    private static SceneObject camera(Color background) =>
        new SceneObject("Main Camera").with(new Camera { background = background });
}
