namespace Treadlands.Tests;

/// <summary>Every screen and dialog, in both languages and orientations. TREADLANDS_PICTURES keeps their pictures.</summary>
public class LayoutTests
{
    // A new screen or dialog is one more row. Each row finds the scene with no dialog open and a well-off player.
    private static (string name, string scene, Action<HeadlessGame> open)[] views() =>
    [
        ("menu", ScenesTracker.MENU, _ => { }),
        ("settings", ScenesTracker.MENU, game => game.click("Settings")),
        ("about", ScenesTracker.MENU, game => game.click("About")),
        ("exit", ScenesTracker.MENU, game => game.click("Exit")),
        ("developer", ScenesTracker.MENU, _ => new DebugPanelInvoker().openDebugPanel()),
        ("store", ScenesTracker.MENU, game => game.click("Store")),
        ("clip", ScenesTracker.MENU, _ => AdClip.play(_ => { })),
        ("game", ScenesTracker.GAME, _ => offer(ActiveCommunications.STATION)),
        ("statistics", ScenesTracker.GAME, game => game.click("Statistics")),
        ("level", ScenesTracker.GAME, game => game.click("Level")),
        ("border", ScenesTracker.GAME, game => interact(game, ActiveCommunications.LVL_BORDER_2)),
        ("cargo", ScenesTracker.GAME, game => interact(game, ActiveCommunications.VALUABLE_2)),
        ("bonus-buildings", ScenesTracker.GAME, game => interact(game, ActiveCommunications.BUILDED_BUILDING)),
        ("station", ScenesTracker.GAME, game => interact(game, ActiveCommunications.STATION)),
        ("top-weapons", ScenesTracker.GAME, game => choose(game, "Top Gun Panel")),
        ("slot-items", ScenesTracker.GAME, game => choose(game, "Slot 1 Panel")),
        ("tank-bodies", ScenesTracker.GAME, game => choose(game, "Tank Panel")),
        ("longest-tip", ScenesTracker.GAME, _ => InfoDialogController2.showSimpleOneBtn(Texts.tip01, ActiveCommunications.TIPS)),
        ("return-offer", ScenesTracker.GAME, _ => InfoDialogController2.showDialog(
            $"{Texts.askReturnRes1}2400{Texts.askReturnRes2}\n\n{Texts.canReturn}1800",
            ActiveCommunications.RETURN_RES_FOR_ADS, null, cancelBtnEnabled: true, canCloseByBgClick: false)),
        ("buy", ScenesTracker.GAME, _ => BuyDialogController.showDialog(
            Texts.CONFIG_PLASMA_GUN, Texts.CONFIG_PLASMA_GUN_DESC, 550, 0, () => 1)),
        ("buy-2", ScenesTracker.GAME, _ => BuyDialogController2.showDialog(
            Texts.REQUIRED_DECOR_2, Texts.REQUIRED_DECOR_2_DESC, 0, 9999, () => 1)),
        ("build-point", ScenesTracker.GAME, game => interact(game, ActiveCommunications.BUILD_POINT)),
        ("build-panel", ScenesTracker.GAME, game => game.click("Build Mode")),
        ("build-panel-at-station", ScenesTracker.GAME, selectEveryKind),
        ("build-info", ScenesTracker.GAME, game => game.click("Build Info")),
        ("map", ScenesTracker.MAP, _ => { }),
    ];

    [Theory]
    [InlineData("en", 1280, 720)]
    [InlineData("en", 540, 960)]
    [InlineData("ru", 1280, 720)]
    [InlineData("ru", 540, 960)]
    public void noTextIsCutOffAndNothingLeavesTheScreen(string language, int width, int height) => Play.run(game =>
    {
        (game.host.language, game.host.screenSize) = (language, (width, height));
        game.startInArena();
        (player.resources, player.technology, player.lvl, player.exp) = (12345, 678, 27, 50);

        var faults = new List<string>();
        var unseen = Template.paths.Where(path => path.StartsWith("prefabs/Canvas")).ToHashSet();
        foreach (var (name, scene, open) in views())
        {
            if (Scenes.current != scene)
                Scenes.load(scene);
            game.run(0.4f);
            var before = game.all<Canvas>();
            open(game);
            game.run(0.9f);

            faults.AddRange(game.all<Canvas>().SelectMany(faultsOf).Select(fault => $"{name}: {fault}"));
            unseen.ExceptWith(game.all<Canvas>().Select(canvas => "prefabs/" + canvas.obj.name));
            if (Environment.GetEnvironmentVariable("TREADLANDS_PICTURES") is { } folder)
                game.savePicture(Path.Combine(folder, $"{name}-{language}-{width}.png"));
            game.all<Canvas>().Except(before).ToList().ForEach(canvas => canvas.obj.destroy());
            offers.Clear();
        }
        faults.AddRange(unseen.Select(path => $"No row opens {path}"));
        Assert.True(faults.Count == 0, string.Join('\n', faults));
    });

    [Theory]
    [InlineData(2560, 1600)]
    [InlineData(3840, 2160)]
    [InlineData(7680, 4320)]
    public void theWordiestScreenKeepsItsLettersFromFrameToFrame(int width, int height) => Play.run(game =>
    {
        (game.host.language, game.host.screenSize) = ("ru", (width, height));
        game.startInArena();
        player.lvl = 3;
        game.click("Build Mode");
        choose(game, "Slot 1 Panel");
        BuyDialogController.showDialog(Texts.CONFIG_PLASMA_GUN, Texts.CONFIG_PLASMA_GUN_DESC, 550, 0, () => 1);
        game.run(1);

        var uploads = game.loop.drawList.batches[0].texture.changes;
        uploads.Clear();
        game.step();
        Assert.True(uploads.Count == 0, $"{uploads.Count} letters were drawn anew");
    });

    private static void interact(HeadlessGame game, int id)
    {
        offer(id);
        game.step();
        game.click("dialog-btn");
    }

    private static void choose(HeadlessGame game, string place)
    {
        interact(game, ActiveCommunications.STATION);
        game.click(place);
    }

    private static void selectEveryKind(HeadlessGame game)
    {
        offer(ActiveCommunications.STATION);
        foreach (var button in game.all<BuildSelectorController>())
        {
            Instance.GET.buildController.select(button.btnType);
            game.step(2);
            Assert.Empty(faultsOf(button.obj.root.get<Canvas>()));
        }
    }

    private static IEnumerable<string> faultsOf(Canvas canvas)
    {
        var labels = canvas.obj.getInChildren<Label>().Where(label => label.isRunning && label.text != "").ToList();
        foreach (var label in labels)
        {
            if (!label.fits)
                yield return $"'{label.text}' is cut off";
            var panel = label.obj.tryGetInParents<Panel>();
            if (panel != null && !isScrolledIn(label.obj, panel.obj) && !holds(areaOf(panel), areaOf(label)))
                yield return $"'{label.text}' leaves its panel";
            var area = shownAreaOf(label).grown(-1);
            if (labels.Find(other => other != label && !shownAreaOf(other).intersect(area).isEmpty) is { } covered)
                yield return $"'{label.text}' overlaps '{covered.text}'";
        }

        var screen = Rect.at(Vector2.Zero, Screen.size);
        foreach (var part in canvas.obj.getInChildren<Component>().Where(it => it is Label or Button or Panel))
        {
            if (part.isRunning && !shownAreaOf(part).isEmpty && !holds(screen, shownAreaOf(part)))
                yield return $"'{part.obj.name}' leaves the screen";
        }
    }

    private static bool isScrolledIn(SceneObject obj, SceneObject panel) =>
        obj.tryGetInParents<ScrollView>() is { } list && panel.getInChildren<ScrollView>().Contains(list);

    private static Rect areaOf(Component part) => part.obj.get<UiRect>().screenBounds;

    private static Rect shownAreaOf(Component part) =>
        part.obj.tryGetInParents<ScrollView>() is { } list ? areaOf(part).intersect(areaOf(list)) : areaOf(part);

    private static bool holds(Rect outer, Rect inner) => outer.grown(1).contains(inner.min) && outer.grown(1).contains(inner.max);
}
