/*
 * Checks the user interface through real layout, input and drawing: scrolling, clicks, text
 * fitting and batching. The tests build a canvas in an empty scene and step a frame before they
 * read screen bounds, since layout happens in the frame. Two of them share dialogWithList, whose
 * buttons write their names into a list so that the order of clicks can be compared.
 */
namespace Treadlands.Tests;

public class CanvasTests
{
    [Fact]
    public void aLongListStaysOnScreenAndScrollsAndADragIsNotAClick() => Play.inEmptyScene(game =>
    {
        var clicks = new List<string>();
        var root = dialogWithList(clicks);
        game.step();
        var list = root.find("list").get<UiRect>().screenBounds;
        Assert.InRange(root.find("frame").get<UiRect>().screenBounds.min.Y, 0, 20);

        // The drag begins and ends over clickable rows, so a drag taken for a click would leave a
        // name in the list.
        game.drag(list.centre, list.centre + new Vector2(0, 150));
        game.run(1);
        Assert.Empty(clicks);
        Assert.True(game.element("row 0").get<UiRect>().screenBounds.min.Y > list.max.Y);

        // The pointer must be over the list before the wheel turns, and the second that follows
        // lets the scrolling finish.
        Input.reportPointer(list.centre);
        Input.reportWheel(-100);
        game.run(1);
        game.click(game.element("row 19").get<UiRect>().screenPosition);
        // The title has no click action, yet the click must not fall through to the backdrop
        // behind it. The point (5, 5) lies outside the frame and does reach it.
        game.click(game.element("Title").get<UiRect>().screenPosition);
        game.click(new Vector2(5, 5));
        Assert.Equal(["row 19", "backdrop"], clicks);
    });

    [Fact]
    public void textWrapsThenShrinksAndSaysWhenItCannotFit() => Play.inEmptyScene(game =>
    {
        var root = new SceneObject("ui").canvas();
        var label = root.element().sized(100, null).add(new Label { text = "Съешь же ещё этих мягких булок" });
        var rect = label.obj.get<UiRect>();
        game.step();
        Assert.True(label.fits);
        // The width is fixed at 100 and the height is free, so the text must wrap to more than two
        // font sizes high.
        Assert.True(rect.size.Y > 2 * label.fontSize);

        // With a fifth of the height gone the text has to shrink to fit. At a height of 12 even
        // that is not enough, and fits turns false.
        rect.height = rect.size.Y * 0.8f;
        game.step();
        Assert.True(label.fits);

        rect.height = 12;
        game.step();
        Assert.False(label.fits);
    });

    [Fact]
    public void aFrameOfPanelsAndTextsIsOneDrawCallAndShowsThem() => Play.inEmptyScene(game =>
    {
        var root = dialogWithList([]);
        game.step();

        var picture = game.picture();
        // Ten units in from the corner is still within the padding of 12, so the pixel shows the
        // bare panel and no row or text.
        var inFrame = root.find("frame").get<UiRect>().screenBounds.grown(-10).min;
        Assert.Equal(1, game.loop.drawList.batches.Length);
        Assert.Equal("203040FF", picture.pixels[(int)inFrame.Y * picture.width + (int)inFrame.X].toHex());
        // No panel is given pure white, so a white pixel stands for the text.
        Assert.Contains(new Pixel(255, 255, 255, 255), picture.pixels);
    });

    private static SceneObject dialogWithList(List<string> clicks)
    {
        var root = new SceneObject("dialog").canvas();
        // The backdrop fills the screen and is added before the frame, so that the frame lies on
        // top of it.
        root.element().filling().with(new Panel { color = Color.fromHex("#7fa35a") })
            .with(new Button(() => clicks.Add("backdrop")) { isBackdrop = true });
        var frame = root.element("frame").sized(300, null).anchored(Anchor.CENTRE, 10).padded(12).column(8)
            .with(new Panel { color = Color.fromHex("#203040"), radius = 12, shadow = 10, borderColor = Color.BLACK });
        frame.element().add(new Label { text = "Title", fontSize = 24, bold = true, outline = Color.BLACK });
        var rows = frame.element("list").padded(new Insets(0, 0, 8, 0)).scrolling().element().column(4);
        foreach (var name in Enumerable.Range(0, 20).Select(i => $"row {i}"))
        {
            rows.element().padded(10).onClick(() => clicks.Add(name))
                .with(new Panel { color = Color.fromHex("#2fb3b0"), radius = 8, shading = 0.2f }).with(new Label { text = name });
        }
        return root;
    }
}
