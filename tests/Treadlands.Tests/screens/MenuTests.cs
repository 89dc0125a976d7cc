/*
 * Plays through the menu scene and its dialogs: scene changes, settings, privacy page, store,
 * developer panel, exit question and tank preview, as well as the landscape behind the menu. Tests
 * that need stored values or shipped files in place set them up before they start the menu
 * themselves; the others enter through Play.inMenu. Buttons are pressed by name or label, and
 * results are read from the visible texts, the stored preferences or the host's record of opened
 * addresses.
 */
using System.Text;

namespace Treadlands.Tests;

public class MenuTests
{
    [Fact]
    public void theButtonsLeadThroughAllThreeScenesAndOnlyTheFirstFadesIn() => Play.run(game =>
    {
        // Looked up anew on each call, because a scene change replaces the element that an earlier
        // call found.
        Graphic cover() => game.element("Opening Fade").get<Graphic>();
        game.start(ScenesTracker.MENU);
        Assert.Equal((true, 1), (cover().enabled, cover().alpha));
        // Clicks the place on the screen where Play stands while the cover still lies over it; the
        // scene must not change.
        game.click(game.element("Play").get<UiRect>().screenPosition);
        Assert.Equal(ScenesTracker.MENU, Scenes.current);
        game.runUntil(() => !cover().enabled, mostSeconds: 0.25f);

        (string, string)[] tour = [("Play", "GameScene"), ("Map", "MapScene"), ("Back", "GameScene"), ("Menu", "MenuScene")];
        foreach (var (button, scene) in tour)
        {
            // After the opening fade, each scene must be there with its cover already off two
            // steps after the click.
            game.click(button);
            game.step(2);
            Assert.Equal((scene, false), (Scenes.current, cover().enabled));
        }
    });

    [Fact]
    public void everySwitchChangesItsSettingForGood()
    {
        // Both sessions share this folder, so the second one can only know the new values from
        // what the first one saved.
        using var folder = new SaveFolder();
        Play.inMenu(game =>
        {
            game.click("Settings");
            // These are the labels before the click: pressing SOUNDS: ON turns sounds off, and the
            // second session expects SOUNDS: OFF.
            foreach (var label in new[] { "SOUNDS: ON", "MUSIC: OFF", "DAMAGE: HIDE", "PARTICLES: ALL", "TRACKS: ALL", "DONE" })
                game.click(label);
            Assert.False(game.shows("SOUNDS"));
        }, folder);
        Play.inMenu(game =>
        {
            game.click("Settings");
            foreach (var label in new[] { "SOUNDS: OFF", "MUSIC: ON", "DAMAGE: SHOW", "PARTICLES: MIN", "TRACKS: MIN" })
                Assert.True(game.shows(label), label);
            // Sounds were stored as off, so this click turns them on again and is itself heard,
            // exactly once.
            game.click("Sounds");
            Assert.Single(game.all<ClickSound>());
        }, folder);
    }

    [Fact]
    public void theSwitchesStoreWhatTheyStandForAndTurningSoundsOffIsSilent() => Play.run(game =>
    {
        // A value between the two that the switch stores: the first click takes it to 1, the
        // second to 0.
        Prefs.setFloat("secondaryParticles", 0.5f);
        game.start(ScenesTracker.MENU);
        game.run(0.5f);
        game.click("Settings");
        game.click("Particles");
        game.click("Tracks");
        Assert.Equal((1f, 0f, 4f), stored("secondaryParticles", "tracksOnAntoherLifetime", "tracksOnPlayerLifetime"));
        game.click("Particles");
        game.click("Tracks");
        Assert.Equal((0f, 5f, 6f), stored("secondaryParticles", "tracksOnAntoherLifetime", "tracksOnPlayerLifetime"));

        // Sounds of the earlier clicks must have ended, or they would be counted against the click
        // that turns sounds off.
        game.runUntil(() => game.all<ClickSound>().Count == 0);
        game.click("Sounds");
        Assert.Equal((true, 0), (game.shows("SOUNDS: OFF"), game.all<ClickSound>().Count));

        static (float, float, float) stored(string a, string b, string c) => (Prefs.getFloat(a), Prefs.getFloat(b), Prefs.getFloat(c));
    });

    [Theory]
    [InlineData("""{ "privacyPolicyUrl": "https://example.org/privacy.html" }""", "https")]
    [InlineData("""{ "privacyPolicyUrl": "" }""", "file")]
    [InlineData("""{ "privacyPolicyUrl": "http://example.org/privacy.html" }""", "file")]
    [InlineData("""{ "privacyPolicyUrl": "file:///bin/sh" }""", "file")]
    [InlineData("{ broken", "file")]
    public void thePrivacyButtonsOpenOnlyHttpsOrTheShippedPage(string settings, string policyScheme) => Play.run(game =>
    {
        // Replaced before the menu starts, so that the menu works with these settings.
        game.host.replaceShippedFile("settings.json", Encoding.UTF8.GetBytes(settings));
        game.start(ScenesTracker.MENU);
        game.run(0.5f);
        game.click("About");
        game.click("Privacy");
        game.click("Personal Data");

        // Exactly two addresses in click order: the privacy policy follows the setting, while the
        // personal data page is a file in each case.
        Assert.Equal([policyScheme, "file"], game.host.openedAddresses.Select(address => address.Scheme));
        Assert.All(game.host.openedAddresses, address => Assert.EndsWith("/privacy.html", address.AbsolutePath));
    });

    [Fact]
    public void theAboutDialogLeadsToTheStoreAndTheDeveloperPanelFlipsItsSwitches() => Play.inMenu(game =>
    {
        game.click("About");
        game.click("Support");
        Assert.Equal([typeof(StoreDialogController)], game.all<Dialog>().Select(dialog => dialog.GetType()));
        // The store dialog is removed directly, and the click sounds are waited out so that the
        // later check for silence counts only the developer panel's buttons.
        game.all<Dialog>().Single().obj.destroy();
        game.runUntil(() => game.all<ClickSound>().Count == 0);

        // The developer's button is not there in a release build, which the tests are.
        Assert.Empty(game.all<DebugPanelInvoker>());
        new DebugPanelInvoker().openDebugPanel();
        game.step();
        // Taken before the clicks, because Button Add is checked as a gain of 100 on each.
        var (resources, technology) = (player.resources, player.technology);
        foreach (var (button, label) in new[]
                 {
                     ("Button Ghost", "GHOST: ON"), ("Button God", "GOD: ON"), ("Button no war", "NO WAR"),
                     ("Button Show Fps", "FPS: ON"), ("Button Fps Alert", "FPS ALERT: OFF"), ("Button hide circle", "HIDE CONTROL CIRCLE"),
                     ("Button Add", "+100"),
                 })
        {
            game.click(button);
            Assert.True(game.shows(label), label);
        }
        // FPS ALERT: OFF goes with disableFpsAlert being true, so this flag runs against its
        // label.
        Assert.Equal((true, true, true, true, true, true), (Settings.isGhost, Settings.isGod, Settings.noWar,
            Settings.showFps, Settings.disableFpsAlert, Settings.hideControlCircle));
        Assert.Equal((resources + 100, technology + 100), (player.resources, player.technology));
        Assert.Empty(game.all<ClickSound>());
        game.click("Done");
        Assert.False(game.shows("GHOST"));
    });

    [Fact]
    public void theBackdropsTopRegionLaysTheStartRegionsDecorWithBirdsOfItsOwn() => Play.inMenu(game =>
    {
        var regions = Instance.GET.gameData.regions;
        // The top region is not there at once; the game has to run until it has been made.
        game.runUntil(() => regions.get(0, 3) != null);
        var (start, top) = (regions.get(0, 1)!, regions.get(0, 3)!);
        string[] loose = [ObjFactory.DECOR_STONE, ObjFactory.DECOR_WOOD];
        var scattered = Enumerable.Range(1, ObjFactory.GROUND_DECOR_COUNT).Select(ObjFactory.groundDecor).Concat(loose).ToHashSet();
        // Gathers decor and objects of the wanted kind as type and cell within the region, sorted.
        // That makes two regions comparable although their world positions differ and their chunks
        // may list things in another order.
        IEnumerable<(string, int, int)> cellsOf(Region region, Func<string, bool> isOfKind) => region.chunks.Cast<Chunk>()
            .SelectMany(chunk =>
                chunk.decor.Select(it => (it.type, it.x, it.y)).Concat(chunk.objects.Select(it => (it.type, it.x, it.y))))
            .Where(it => isOfKind(it.type))
            .Select(it => (it.type, Cell.getIndexInRegionForWorldPosition(it.x), Cell.getIndexInRegionForWorldPosition(it.y)))
            .Order();

        Assert.Contains(start.objects(), it => loose.Contains(it.type));
        // Together with the checks around it: the same things lie in the same cells, but stones
        // and wood that are objects in the start region are not objects in the top one.
        Assert.Equal(cellsOf(start, scattered.Contains), cellsOf(top, scattered.Contains));
        Assert.DoesNotContain(top.objects(), it => loose.Contains(it.type));
        // Without this, a top region that had no birds would pass the next check.
        Assert.NotEmpty(cellsOf(top, type => type == ObjFactory.BIRD_01));
        Assert.NotEqual(cellsOf(start, type => type == ObjFactory.BIRD_01), cellsOf(top, type => type == ObjFactory.BIRD_01));
    });

    [Fact]
    public void exitAsksFirst() => Play.inMenu(game =>
    {
        game.click("Exit");
        game.click("Cancel");
        // Cancel must leave the request unset; only the second round, with Confirm, sets it.
        Assert.False(Application.quitRequested);
        game.click("Exit");
        game.click("Confirm");
        Assert.True(Application.quitRequested);
    });

    [Fact]
    public void thePreviewShowsTheStoredTankInPortraitOnly() => Play.run(game =>
    {
        // Stored before the menu starts. Tank type 4 must lead to the sprite hull-4 and weapon 21
        // to turret-21.
        Prefs.setInt("lvl", 12);
        Prefs.setInt("tank_type", 4);
        Prefs.setInt("player_top_weapon", 21);
        game.start(ScenesTracker.MENU);
        Assert.False(game.shows("Level: 12"));

        game.resize(540, 960);
        Assert.True(game.shows("Level: 12"));
        // Same compares references, so it relies on Resources.sprite giving one object for a name.
        Assert.Same(Resources.sprite("player/hull-4"), game.element("Hull").get<Image>().sprite);
        Assert.Same(Resources.sprite("player/turret-21"), game.element("Turret").get<Image>().sprite);
    });
}
