/*
 * Checks the play screen through a headless game: the status panel, the central button and its
 * dialogs, steering, the hazard tint and a blinking sprite. Tests set player or offer state
 * directly, step the loop so that the screen picks it up, and then read texts, sizes, colours or
 * positions of named elements. The central button turns the foremost offer into a dialog, whose id
 * then appears in openedNow. Timed checks compare the seconds that runUntil returns.
 */
namespace Treadlands.Tests;

public class GameScreenTests
{
    [Fact]
    public void thePanelFollowsThePlayerAndExplainsItself() => Play.inArena(game =>
    {
        (player.resources, player.technology, player.lvl, player.exp) = (128, 45, 11, 16.5f);
        player.defeatedBosses.Add("FF500DFF");
        game.step(2);
        Assert.True(game.shows("128") && game.shows("45"));
        var share = game.element("Filled").get<UiRect>().size.X / game.element("Bar").get<UiRect>().size.X;
        // The exact share is 16.5 / 33 = 0.5, while the text shows 16 / 33 = 0.485; the tolerance
        // of 0.02 admits both.
        Assert.Equal(16f / 33, share, tolerance: 0.02f);

        game.click("Level");
        Assert.True(game.shows("Level: 11\nExperience: 16 / 33\nDamage bonus: +10%\nTotal: +10%"));
        game.click("OK");
        game.click("Statistics");
        Assert.True(game.shows(
            "Resources: 128\nTechnology: 45\n\nArtifacts: 0 (HP + 0)\nBosses: 1 (shield + 2)\nSpec. buildings: 0\n\n" +
            "Total HP: 100\nTotal shield: 22\nShield regen: 3\nSpeed: 73"));
    });

    [Fact]
    public void theLevelBarKeepsASliverWhenEmptyAndNeverLooksFull() => Play.inArena(game =>
    {
        var (bar, filled) = (game.element("Bar").get<UiRect>(), game.element("Filled").get<UiRect>());
        player.lvl = 4;
        // With no experience the bar keeps a width of 2, and with all that the next level needs it
        // stops 1 short of its frame. The widths are functions so that the frame is measured after
        // the step.
        foreach (var (exp, width) in new (float, Func<float>)[] { (0, () => 2), (Player.calcExpForNextLvl(4), () => bar.size.X - 1) })
        {
            player.exp = exp;
            game.step(2);
            Assert.Equal(width(), filled.size.X);
        }
    });

    [Fact]
    public void aReleaseShowsNoFrameRateEvenWhenAskedTo() => Play.run(game =>
    {
        Settings.showFps = true;
        game.startInArena();
        game.run(1);
        Assert.False(game.shows("FPS"));
    });

    [Fact]
    public void theCentralButtonServesOffersByPriority() => Play.inArena(game =>
    {
        int[] byPriority = [17, 18, 1, 2, 12, 8, 9, 10, 13, 14];
        // Offered lowest priority first, so that serving them in order of arrival would fail.
        foreach (var id in byPriority.Reverse())
            offer(id);

        foreach (var id in byPriority)
        {
            game.step();
            game.click("dialog-btn");
            Assert.Equal([id], Instance.GET.activeCommunications.openedNow);
            // Destroying the dialog and removing its offer makes the next id in the list the
            // foremost one. After the last pass no offer is left, and the button must be hidden.
            game.all<Dialog>().Single().obj.destroy();
            offers.Remove(id);
        }
        game.step();
        Assert.False(game.element("Central Button").find("dialog-btn").active);
    });

    [Fact]
    public void theCargoDialogDestroysOnlyWhenAskedAndTheSummaryCountsTheBonusBuildings() => Play.inArena(game =>
    {
        var cargo = Arena.spawn(ObjFactory.VALUABLE_01, 1.2f, 0);
        game.step(3);
        game.click("dialog-btn");
        // A click beside the dialog closes it, but the offer and the cargo must survive.
        game.click(new Vector2(60, 360));
        Assert.Empty(game.all<Dialog>());
        Assert.True(offers.ContainsKey(ActiveCommunications.VALUABLE_1) && !cargo.isDeath);
        game.click("dialog-btn");
        Assert.True(game.shows("Try to get"));
        (Arena.tank.hp, Arena.tank.shield) = (80, 0);
        var resources = player.resources;
        game.click("Destroy");
        game.step();
        // Destroying the cargo removes its offer but must not pay resources or change hp. The
        // shield was emptied beforehand so that damage could not hide in it.
        Assert.Equal((false, resources, 80f), (offers.ContainsKey(ActiveCommunications.VALUABLE_1), player.resources, Arena.tank.hp));

        var (x, y) = (Arena.CENTRE.X, Arena.CENTRE.Y);
        player.buildings.set(
        [
            new(x, y, ObjFactory.PLAYER_BUILDING_1), new(x + Cell.POINTS_IN_CELL, y, ObjFactory.PLAYER_BUILDING_1),
            new(x, y + Cell.POINTS_IN_CELL, ObjFactory.PLAYER_BUILDING_4),
        ]);
        offer(ActiveCommunications.BUILDED_BUILDING);
        game.step();
        game.click("dialog-btn");
        // Two PLAYER_BUILDING_1 give the laboratory count of 2 and one PLAYER_BUILDING_4 the
        // engineering center; kinds with none are still listed, with + 0.
        Assert.True(game.shows(
            "Laboratory: 2\nShield regen: + 2\n\nEngineering center: 1\nDamage bonus: + 1%\n\n" +
            "Workshop: 0\nMax HP: + 0\n\nResearch center: 0\nMax shield: + 0"));
    });

    [Fact]
    public void steeringAvoidsTheButtonAndThePanelWhereTheyAreAfterAResize() => Play.inArena(game =>
    {
        offer(ActiveCommunications.LVL_BORDER_1);
        game.step(2);
        // Read before the resize, because the button moves with the layout and its old column must
        // then be free for steering.
        var oldPlace = game.element("dialog-btn").get<UiRect>().screenPosition;
        game.resize(1440, 2560);

        Assert.True(steersFrom(oldPlace with { Y = 60 }));
        Assert.False(steersFrom(game.element("dialog-btn").get<UiRect>().screenPosition));
        Assert.False(steersFrom(game.element("Level").get<UiRect>().screenBounds.min + new Vector2(400, 2)));

        bool steersFrom(Vector2 point)
        {
            game.point(point, down: true);
            var circle = game.element("Control Circle");
            // Steering counts as begun only if the circle is enabled and sits within one pixel of
            // the press.
            var steers = circle.get<Image>().enabled && Vector2.Distance(circle.get<UiRect>().screenPosition, point) < 1;
            game.point(new Vector2(100, 1200), down: false);
            return steers;
        }
    });

    [Fact]
    public void theKnobLeansAsFarAsTheDragPullsAndSpinsThriceAsFastTheOtherWay() => Play.inArena(game =>
    {
        var start = new Vector2(400, 300);
        var circle = game.element("Control Circle");
        var knob = circle.find("control-inner");
        // A full pull reaches 0.027 of the screen's width plus its height: 54 pixels at 1280 x 720.
        foreach (var (drag, lean, degrees) in new[]
                 {
                     (new Vector2(12, 0), Vector2.Zero, 0f), (new Vector2(300, 0), new Vector2(54, 0), 0),
                     (new Vector2(0, 50), new Vector2(0, 27), -270),
                 })
        {
            game.point(start, down: true);
            game.point(start + drag, down: true);
            game.step();
            Assert.Equal(start, circle.get<UiRect>().screenPosition);
            Assert.Equal(0, Vector2.Distance(lean, knob.get<UiRect>().screenPosition - start), tolerance: 0.5f);
            // A drag along Y points at 90 degrees, and thrice that the other way is -270. The
            // remainder by 360 makes angles a full turn apart equal. Without lean there is no
            // direction to check.
            if (lean != Vector2.Zero)
                Assert.Equal(0, Math.IEEERemainder(knob.localRotation - degrees, 360), tolerance: 0.1);
            game.point(start + drag, down: false);
            game.step();
        }
    });

    [Fact]
    public void aHazardTintsTheScreenUpToHalfAndThenClears() => Play.inArena(game =>
    {
        var tint = game.element("Hazard Tint").get<Image>();
        (player.screenTintTime, player.screenTintColor) = (1, new Color(0, 1, 0));
        game.run(0.95f);
        Assert.Equal((true, new Color(0, 1, 0, 0.5f)), (tint.enabled, tint.color));
        // After 0.95 of 1 second, 0.05 is left; then the alpha of 0.5 fades at 0.7 a second, which
        // makes 0.05 + 0.714 = 0.764 seconds.
        Assert.Equal(0.05f + 0.5f / 0.7f, game.runUntil(() => !tint.enabled), tolerance: 0.05f);
    });

    [Fact]
    public void aBlinkerRisesIntoItsRangeAndRestsAtTheMinimum() => Play.inEmptyScene(game =>
    {
        var sprite = new SceneObject("blinker").sprite("ui/glow", 0)
            .with(new AlphaCyclicAnim { delayInMin = 0.5f }).get<SpriteRenderer>();
        game.step();
        // Alpha moves by 1 a second: 1 second up to full, 0.75 down to 0.25, then the delayInMin
        // of 0.5 at rest.
        Assert.Equal(1, game.runUntil(() => sprite.color.a == 1), tolerance: 0.05f);
        Assert.Equal(0.75f, game.runUntil(() => sprite.color.a == 0.25f), tolerance: 0.05f);
        Assert.Equal(0.5f, game.runUntil(() => sprite.color.a > 0.25f), tolerance: 0.05f);
    });
}
