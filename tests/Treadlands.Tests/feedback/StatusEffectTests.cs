/*
 * Checks protective fields and slow motion by playing short scenes in the arena. The tests start
 * an effect, let game time run, and read the outcome from dummies' harm, from the clock or from
 * the effects still in the scene. Harm adds up on a dummy from hit to hit, so later figures
 * include the earlier ones.
 */
namespace Treadlands.Tests;

public class StatusEffectTests
{
    [Fact]
    public void protectionIsRenewedInPlaceAndEndsWithItsField() => Play.inArena(game =>
    {
        var dummy = Dummy.spawn(6, 0);
        DefPointEffect.createOrUpdate(dummy, 5, withSound: false, visible: true);
        game.step();
        // The second call replaces the time left, though it is shorter: 5 s become 1 s, so the
        // field is gone after the 1.1 s below. The first hit of 100 costs 30, the second the full
        // 100, hence 130.
        DefPointEffect.createOrUpdate(dummy, 1, withSound: false, visible: true);
        Assert.Single(game.all<DefPointEffect>());
        HitController.hit(100, dummy, DamageOwner.EMPTY);
        Assert.Equal(30, dummy.harm(), 0.01f);

        game.run(1.1f);
        HitController.hit(100, dummy, DamageOwner.EMPTY);
        Assert.Equal(130, dummy.harm(), 0.01f);
    });

    [Fact]
    public void aRenewalSoundsOnlyWhenTheFieldWasAllButGoneAndAHiddenFieldStillProtects() => Play.inArena(game =>
    {
        var (shown, hidden) = (Dummy.spawn(3, 0), Dummy.spawn(-3, 0));
        DefPointEffect.createOrUpdate(shown, 1, withSound: true, visible: true);
        DefPointEffect.createOrUpdate(hidden, 5, withSound: false, visible: false);
        Assert.Single(game.all<ShieldSound>());

        // After 0.6 s the field has 0.4 s left and its renewal is silent. That renewal sets it
        // back to 1 s, so 0.75 s later 0.25 s are left and the next one sounds.
        game.run(0.6f);
        DefPointEffect.createOrUpdate(shown, 1, withSound: true, visible: true);
        Assert.Single(game.all<ShieldSound>());
        game.run(0.75f);
        DefPointEffect.createOrUpdate(shown, 1, withSound: true, visible: true);
        Assert.Equal(2, game.all<ShieldSound>().Count);

        // The hidden dummy stands left of the centre, which tells its field from the other.
        var field = game.all<DefPointEffect>().Single(effect => effect.obj.x < Arena.CENTRE.X).obj;
        Assert.All(field.children, part => Assert.False(part.get<SpriteRenderer>().isVisible));
        HitController.hit(100, hidden, DamageOwner.EMPTY);
        Assert.Equal(30, hidden.harm(), 0.01f);
    });

    [Theory]
    [InlineData(60)]
    [InlineData(5)]
    public void slowMotionAndItsMarkLastRealSecondsAtAnyFrameRate(int framesPerSecond) => Play.inArena(game =>
    {
        game.framesPerSecond = framesPerSecond;
        var frame = 1f / framesPerSecond;
        var clock = Instance.GET.timeController;
        clock.setScale(0.3f, 1.4f, 4);
        TimeEffect.createOrUpdate(Arena.tank, 2.5f);
        var markGone = game.runUntil(() => game.all<TimeEffect>().Count == 0);
        Assert.Equal(2.5f, markGone, frame + 0.01f);

        // The scale counts as rising once it exceeds the lowest value seen so far.
        var lowest = clock.getScale();
        var speedingUp = markGone + game.runUntil(() =>
        {
            var isRising = clock.getScale() > lowest;
            lowest = Math.Min(lowest, clock.getScale());
            return isRising;
        });
        // Start and end are each noticed only at a frame's end, so two frames are allowed: 0.4 s
        // at 5 frames a second.
        Assert.Equal(4, speedingUp, 2 * frame + 0.01f);
    });

    [Fact]
    public void neitherProtectionNorSlowMotionOutlivesTheScene() => Play.inArena(game =>
    {
        var building = Dummy.spawn(6, 0);
        DefPointEffect.createOrUpdate(building, 10, withSound: false, visible: true);
        Instance.GET.timeController.setScale(0.3f, 1.4f, 10);
        game.run(0.5f);
        Scenes.load(ScenesTracker.MENU);
        game.step(2);
        Assert.Empty(building.extras);
        Assert.Equal((1, 0.02f), (Time.timeScale, Time.fixedDeltaTime));
    });
}
