/*
 * Checks that a cache reports a missing template once for two failed calls, yet finds it once it
 * is defined.
 */
namespace Treadlands.Tests;

public class PrefabCacheTests
{
    [Fact]
    public void aMissingTemplateMakesNothingIsReportedOnceAndIsLookedForAgain() => Play.inArena(game =>
    {
        var cache = new PrefabCache("prefabs/not-yet");
        Assert.Null(cache.instantiate(1, 2));
        Assert.Null(cache.instantiate<SpriteRenderer>());
        game.step();
        Assert.Equal(["No template is named 'prefabs/not-yet'"], game.takeErrors());

        // The same cache must succeed now, so a failed lookup may not be remembered as final.
        Template.define("prefabs/not-yet", o => o.sprite("units/tank-02", Layer.HULLS));
        Assert.Equal(new Vector2(1, 2), cache.instantiate<SpriteRenderer>(1, 2)!.obj.position);
    });
}
