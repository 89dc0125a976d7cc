/*
 * Extension methods that build an interface tree by chained calls. Most set fields of the object's
 * UiRect, which must therefore exist already, from canvas or element; the others attach
 * components. Nothing is placed here: the values take effect when the canvas is next laid out.
 */
namespace Treadlands.Engine;

/// <summary>The words that interface templates are written in. All but <see cref="element"/> answer the same object.</summary>
public static class UiBuilding
{
    /// <summary>
    /// The rectangle goes on first, as Canvas lays out through it.
    /// </summary>
    public static SceneObject canvas(this SceneObject obj, int sortingOrder = 0) =>
        obj.with(new UiRect()).with(new Canvas { sortingOrder = sortingOrder });

    /// <summary>Adds a child with a rectangle, and answers the child.</summary>
    public static SceneObject element(this SceneObject parent, string name = "") =>
        new SceneObject(name, parent).with(new UiRect());

    /// <summary>Null fits the content; <see cref="UiRect.FILL"/> takes all the room.</summary>
    public static SceneObject sized(this SceneObject obj, float? width, float? height)
    {
        (obj.uiRect!.width, obj.uiRect.height) = (width, height);
        return obj;
    }

    public static SceneObject filling(this SceneObject obj) => obj.sized(UiRect.FILL, UiRect.FILL);

    /// <summary>
    /// Sets both values, so leaving out the margin resets an earlier one to zero.
    /// </summary>
    public static SceneObject anchored(this SceneObject obj, Vector2 anchor, Insets margin = default)
    {
        (obj.uiRect!.anchor, obj.uiRect.margin) = (anchor, margin);
        return obj;
    }

    /// <summary>Moves the element from where the layout puts it.</summary>
    public static SceneObject shifted(this SceneObject obj, float x, float y)
    {
        // Replaces the offset instead of adding to it; setting screenPosition changes the same
        // field.
        obj.uiRect!.offset = new Vector2(x, y);
        return obj;
    }

    public static SceneObject padded(this SceneObject obj, Insets padding)
    {
        obj.uiRect!.padding = padding;
        return obj;
    }

    /// <summary>
    /// Shares are relative: in a row, 2 beside 1 gets two thirds of the spare width.
    /// </summary>
    public static SceneObject growing(this SceneObject obj, float share = 1)
    {
        obj.uiRect!.grow = share;
        return obj;
    }

    public static SceneObject floating(this SceneObject obj)
    {
        obj.uiRect!.floats = true;
        return obj;
    }

    public static SceneObject column(this SceneObject obj, float spacing = 0) => obj.laidOutBy(new Column(spacing));

    public static SceneObject row(this SceneObject obj, float spacing = 0, float alignment = 0) =>
        obj.laidOutBy(new Row(spacing, alignment));

    /// <summary>
    /// A width of 200 with cells of at least 60 and spacing 10 gives 210 / 70 = 3 columns.
    /// </summary>
    public static SceneObject grid(this SceneObject obj, float leastCellWidth, float spacing) =>
        obj.laidOutBy(new Grid(leastCellWidth, spacing));

    public static SceneObject scrolling(this SceneObject obj, bool horizontal = false) =>
        obj.laidOutBy(new ScrollView(horizontal));

    public static SceneObject image(this SceneObject obj, string sprite, Color? color = null) =>
        obj.with(new Image { sprite = Resources.sprite(sprite), color = color ?? Color.WHITE });

    /// <summary>
    /// The button alone makes its element catch the pointer, even without a graphic that blocks it.
    /// </summary>
    public static SceneObject onClick(this SceneObject obj, Action handler) => obj.with(new Button(handler));

    private static SceneObject laidOutBy(this SceneObject obj, Layout layout)
    {
        // The field is what UiRect measures and arranges by; attaching the layout as a component
        // also lets Pointer find a ScrollView among the parents.
        obj.uiRect!.layout = layout;
        return obj.with(layout);
    }
}
