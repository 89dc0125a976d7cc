/*
 * Opens the rows of views() in a headless game and inspects what appears. One test collects layout
 * faults for two languages and two screen shapes, another clicks each button it can reach and
 * listens for a click sound, and a third checks that a crowded screen draws no letters anew once
 * it has settled. openView switches the scene, notes the canvases already there and opens the row;
 * the caller then destroys the added canvases and clears the offers, which keeps rows apart.
 * faultsOf holds the geometry rules, while interact and choose open dialogs through the central
 * button.
 */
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
        ("cannot-save", ScenesTracker.GAME, _ => SavingTroubleNotice.tell()),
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
        // Starts with every template path under prefabs/Canvas. Each view strikes off the canvases
        // it shows, and what is left becomes a fault, so a new canvas template fails the test
        // until a row opens it.
        var unseen = Template.paths.Where(path => path.StartsWith("prefabs/Canvas")).ToHashSet();
        foreach (var (name, scene, open) in views())
        {
            var before = openView(game, scene, open);

            faults.AddRange(game.all<Canvas>().SelectMany(faultsOf).Select(fault => $"{name}: {fault}"));
            unseen.ExceptWith(game.all<Canvas>().Select(canvas => "prefabs/" + canvas.obj.name));
            if (Environment.GetEnvironmentVariable("TREADLANDS_PICTURES") is { } folder)
                game.savePicture(Path.Combine(folder, $"{name}-{language}-{width}.png"));
            // Only canvases that the view added are destroyed. Those of the scene serve the next
            // row, because openView does not reload a scene that is already current.
            game.all<Canvas>().Except(before).ToList().ForEach(canvas => canvas.obj.destroy());
            offers.Clear();
        }
        game.loop.setPaused(true);
        game.step();
        faults.AddRange(faultsOf(game.element("Pause Cover").get<Canvas>()).Select(fault => $"paused: {fault}"));
        if (Environment.GetEnvironmentVariable("TREADLANDS_PICTURES") is { } pictures)
            game.savePicture(Path.Combine(pictures, $"paused-{language}-{width}.png"));
        game.loop.setPaused(false);

        faults.AddRange(unseen.Select(path => $"No row opens {path}"));
        Assert.True(faults.Count == 0, string.Join('\n', faults));
    });

    [Fact]
    public void everyButtonClicksSaveTheFewThatMustStaySilent() => Play.run(game =>
    {
        // Turning sounds off, quitting, the developer's switches and a question that only its buttons may answer.
        string[] silent = ["settings: Sounds", "exit: Confirm", "developer: *", "return-offer: Background"];
        game.startInArena();
        var (clicked, wrong) = (new List<string>(), new List<string>());
        foreach (var (name, scene, open) in views())
        {
            // A scene's own buttons, or the build panel's, count in full; otherwise only those of the dialogs opened.
            var isWholeScreen = name is "menu" or "game" or "map" || name.StartsWith("build-panel");
            // A click can close the dialog or change the scene, so the view is opened anew for
            // each button. With three buttons, passes 0 to 2 try one each, and pass 3 finds none
            // left, cleans up and ends the loop.
            for (var index = 0; ; index++)
            {
                (player.resources, player.technology, player.lvl, player.exp) = (12345, 678, 27, 50);
                // The Sounds button of an earlier pass may have turned sounds off, which would
                // make later buttons look silent.
                Settings.setSoundsEnabled(true);
                // The build-panel row is left out because its own opening step clicks Build Mode
                // and so has to find the mode off.
                Instance.GET.buildController.setBuildModeEnabled(name is "build-panel-at-station" or "build-info");
                // The map's way back leaves a few frames after its click.
                game.run(0.1f);
                var before = openView(game, scene, open);
                var buttons = game.all<Button>()
                    .Where(button => isWholeScreen || !before.Contains(button.obj.tryGetInParents<Canvas>()!)).ToList();
                if (index < buttons.Count && pointAt(buttons[index]) is { } point)
                {
                    var label = $"{name}: {buttons[index].obj.name}";
                    // Sounds made while opening the view are removed so that only this click is
                    // counted.
                    game.all<ClickSound>().ForEach(sound => sound.obj.destroy());
                    game.step();
                    game.click(point);
                    clicked.Add(label);
                    var mustBeSilent = silent.Contains(label) || silent.Contains($"{name}: *");
                    if ((game.all<ClickSound>().Count == 0) != mustBeSilent)
                        wrong.Add(label + (mustBeSilent ? " clicks" : " is silent"));
                }
                // Unless the click has replaced the scene, whose new canvases are no dialogs.
                if (before.Any(canvas => canvas.obj.isLive))
                    game.all<Canvas>().Except(before).ToList().ForEach(canvas => canvas.obj.destroy());
                offers.Clear();
                if (index >= buttons.Count)
                    break;
            }
        }
        Assert.True(wrong.Count == 0, string.Join('\n', wrong));
        // Catches a view whose buttons were all covered or missing, since the sound check alone
        // would pass without a single click.
        Assert.All(views(), view => Assert.Contains(clicked, label => label.StartsWith(view.name + ":")));

        // A button under another dialog is left to the row that opens that one.
        Vector2? pointAt(Button button)
        {
            var rect = button.obj.get<UiRect>();
            // A button scrolled out of its list cannot be hit, so it is brought into view, and a
            // frame runs before its position is read.
            button.obj.tryGetInParents<ScrollView>()?.reveal(rect);
            game.step();
            // The dialog can cover the middle of its backdrop, so two corners are tried instead, 4
            // pixels in from the edges.
            Vector2[] points = button.isBackdrop ? [new(4, 4), new(Screen.width - 4, 4)] : [rect.screenPosition];
            // The cast to a nullable type makes FirstOrDefault give null when no point hits the
            // button, instead of the point (0, 0).
            return points.Where(point => Button.at(point) == button).Cast<Vector2?>().FirstOrDefault();
        }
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
        // The second of play before this lets the screen settle. Whatever enters the list during
        // the one frame that follows is a change to the first batch's texture that a still screen
        // should not cause.
        uploads.Clear();
        game.step();
        Assert.True(uploads.Count == 0, $"{uploads.Count} letters were drawn anew");
    });

    /// <summary>Opens a row's view in its scene, and answers the canvases that were there before.</summary>
    private static List<Canvas> openView(HeadlessGame game, string scene, Action<HeadlessGame> open)
    {
        if (Scenes.current != scene)
            Scenes.load(scene);
        game.run(0.4f);
        var before = game.all<Canvas>();
        open(game);
        game.run(0.9f);
        return before;
    }

    private static void interact(HeadlessGame game, int id)
    {
        offer(id);
        // The button appears for a new offer only once a frame has run, hence the step before the
        // click.
        game.step();
        game.click("dialog-btn");
    }

    private static void choose(HeadlessGame game, string place)
    {
        interact(game, ActiveCommunications.STATION);
        game.click(place);
    }

    /// <summary>
    /// Expects build mode to be on already: the row before it in views() clicks Build Mode, and the
    /// button test sets the mode itself. Faults are asserted here for each kind, because the caller
    /// inspects only the state after the last one.
    /// </summary>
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

    /// <summary>
    /// Yields its messages lazily, so they have to be enumerated while the canvas still exists, as
    /// AddRange and Assert.Empty do.
    /// </summary>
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
            // Shrunk by one pixel on each side, so that labels which merely touch do not count as
            // overlapping.
            var area = shownAreaOf(label).grown(-1);
            if (labels.Find(other => other != label && !shownAreaOf(other).intersect(area).isEmpty) is { } covered)
                yield return $"'{label.text}' overlaps '{covered.text}'";
        }

        var screen = Rect.at(Vector2.Zero, Screen.size);
        foreach (var part in canvas.obj.getInChildren<Component>().Where(it => it is Label or Button or Panel))
        {
            // A part scrolled wholly out of its list has an empty shown area and is passed over.
            if (part.isRunning && !shownAreaOf(part).isEmpty && !holds(screen, shownAreaOf(part)))
                yield return $"'{part.obj.name}' leaves the screen";
        }
    }

    /// <summary>
    /// True when the label scrolls in a list that lies inside the panel, where its full bounds may
    /// pass the panel's edge. If the panel is itself an entry of the list, the answer is false and
    /// the label must fit its panel.
    /// </summary>
    private static bool isScrolledIn(SceneObject obj, SceneObject panel) =>
        obj.tryGetInParents<ScrollView>() is { } list && panel.getInChildren<ScrollView>().Contains(list);

    private static Rect areaOf(Component part) => part.obj.get<UiRect>().screenBounds;

    /// <summary>
    /// Inside a list only what the list's bounds let through counts: an entry from 90 to 130 in a
    /// list that ends at 100 is shown from 90 to 100.
    /// </summary>
    private static Rect shownAreaOf(Component part) =>
        part.obj.tryGetInParents<ScrollView>() is { } list ? areaOf(part).intersect(areaOf(list)) : areaOf(part);

    /// <summary>
    /// Two opposite corners suffice for upright rectangles. The outer one is grown by a pixel as
    /// tolerance: against a width of 1280, an edge at 1280.5 passes and one at 1282 does not.
    /// </summary>
    private static bool holds(Rect outer, Rect inner) => outer.grown(1).contains(inner.min) && outer.grown(1).contains(inner.max);
}
