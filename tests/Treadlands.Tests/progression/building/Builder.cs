namespace Treadlands.Tests;

/// <summary>Works the build panel with the pointer. In the arena a new tank faces up, so it builds on cell (0, 1).</summary>
public static class Builder
{
    public static BuildController build => Instance.GET.buildController;

    /// <summary>The player's buildings that stand in the loaded world.</summary>
    public static List<BaseObj> standing =>
    [
        .. Instance.GET.gameData.regions.getList().SelectMany(region => region.chunks.Cast<Chunk>())
            .SelectMany(chunk => chunk.objects).Where(record => record.createdByPlayer),
    ];

    public static (int res, int tech) wallet => (Arena.player.resources, Arena.player.technology);

    public static void openPanel(this HeadlessGame game, int res = 0, int tech = 0)
    {
        Arena.player.lvl = Math.Max(Arena.player.lvl, 3);
        (Arena.player.resources, Arena.player.technology) = (res, tech);
        game.press("Build Mode");
    }

    public static void choose(this HeadlessGame game, string type) =>
        game.click(game.all<BuildSelectorController>().Single(button => button.btnType == type).obj);

    /// <summary>Clicks, and waits until the button takes the next click.</summary>
    public static void press(this HeadlessGame game, string button)
    {
        game.click(button);
        game.run(0.5f);
    }

    public static SceneObject ghost(this HeadlessGame game) =>
        game.all<SpriteRenderer>().Select(it => it.obj).First(obj => obj.name == "building-dummy");

    public static bool floats(this HeadlessGame game, string text) => game.all<TextRenderer>().Exists(it => it.text == text);
}
