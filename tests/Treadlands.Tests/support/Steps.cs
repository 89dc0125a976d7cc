namespace Treadlands.Tests;

/// <summary>Steps of play that tests of several parts of the game share.</summary>
public static class Steps
{
    private const int NONE = PlayerVehicleConfig.EMPTY;

    /// <summary>Mounts exactly these as a station would, freshly and so unloaded.</summary>
    public static void mount(this HeadlessGame game, int top = NONE, int lvl = 1, int slot1 = NONE, int slot2 = NONE)
    {
        player.weaponLvls.setLvl(top, lvl);
        player.config.setTopWeapon(top, player);
        (player.config.slot1, player.config.slot2) = (slot1, slot2);
        game.step();
    }

    /// <summary>Clicks, and waits until the button takes the next click.</summary>
    public static void press(this HeadlessGame game, string button)
    {
        game.click(button);
        game.run(0.5f);
    }

    /// <summary>Goes to the map and straight back.</summary>
    public static void visitMap(this HeadlessGame game)
    {
        game.click("Map");
        game.step(3);
        Assert.Empty(game.all<QuestTarget>());
        game.click("Back");
        game.step(5);
    }

    /// <summary>Whether exactly this text floats in the world.</summary>
    public static bool showsInWorld(this HeadlessGame game, string text) => game.all<TextRenderer>().Any(it => it.text == text);

    /// <summary>Plays on, and answers what there was to see after each frame.</summary>
    public static List<T> watch<T>(this HeadlessGame game, float seconds, Func<T> look)
    {
        var seen = new List<T>();
        while (seen.Count < seconds * game.framesPerSecond)
        {
            game.step();
            seen.Add(look());
        }
        return seen;
    }
}
