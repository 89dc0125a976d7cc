namespace Treadlands.Engine;

/// <summary>Shows part of its one child, moved by drag and by wheel, with a bar while there is more to see.</summary>
public sealed class ScrollView(bool horizontal) : Layout
{
    private const float WHEEL_STEP = 48;
    private const float GLIDE_DAMPING = 6;
    private const float BAR_WIDTH = 4;

    private static readonly Color TRACK_COLOR = Color.WHITE.withAlpha(0.08f), THUMB_COLOR = Color.WHITE.withAlpha(0.45f);

    private readonly int axis = horizontal ? 0 : 1;
    private float scrolled;
    private float range;
    private float glide;

    /// <summary>Whether the content is longer than the view.</summary>
    internal bool canScroll => range > 0.5f;

    internal bool isHorizontal => horizontal;

    /// <summary>Scrolls just far enough to show an element of the content, as last laid out.</summary>
    public void reveal(UiRect element)
    {
        var view = obj.uiRect!.inner;
        var pastMin = Vector2.Max(view.min - element.bounds.min, Vector2.Zero);
        var pastMax = Vector2.Min(view.max - element.bounds.max, Vector2.Zero);
        scrolled += forward(pastMin + pastMax);
        glide = 0;
    }

    protected override void onUpdate()
    {
        if (Pointer.dragged != this)
            scrolled += glide * Time.unscaledDeltaTime;
        glide *= Math.Max(0, 1 - GLIDE_DAMPING * Time.unscaledDeltaTime);
    }

    internal void drag(Vector2 movement)
    {
        scrolled += forward(movement);
        glide = float.Lerp(glide, forward(movement) / Math.Max(Time.unscaledDeltaTime, 0.001f), 0.5f);
    }

    internal void turnWheel(float notches) => glide -= notches * WHEEL_STEP * GLIDE_DAMPING;

    internal override Vector2 measure(UiRect owner, float width)
    {
        var size = Vector2.Zero;
        foreach (var content in owner.members)
            size = content.measure(horizontal ? UiRect.FILL : width);
        return size with { X = Math.Min(size.X, width) };
    }

    internal override void arrange(UiRect owner, Rect inside)
    {
        foreach (var content in owner.members)
        {
            var size = inside.size;
            size[axis] = Math.Max(size[axis], content.measure(horizontal ? UiRect.FILL : inside.width)[axis]);
            range = size[axis] - inside.size[axis];
            scrolled = Math.Clamp(scrolled, 0, range);
            var shift = horizontal ? new Vector2(-scrolled, 0) : new Vector2(0, scrolled - range);
            content.placeIn(Rect.at(inside.min + shift, size), stretchX: true, stretchY: true);
        }
    }

    /// <summary>Along the right or the bottom edge: leave it some padding there.</summary>
    internal void drawBar(ScreenPainter painter)
    {
        if (!canScroll)
            return;
        var view = obj.uiRect!.bounds;
        var track = horizontal
            ? view with { max = view.max with { Y = view.min.Y + BAR_WIDTH } }
            : view with { min = view.min with { X = view.max.X - BAR_WIDTH } };
        var size = track.size;
        size[axis] *= size[axis] / (size[axis] + range);
        var thumb = Rect.at(track.min + (track.size - size) * (horizontal ? scrolled / range : 1 - scrolled / range), size);

        var scale = Canvas.scaleFactor;
        painter.rounded(track.scaled(scale), BAR_WIDTH * scale, TRACK_COLOR, TRACK_COLOR);
        painter.rounded(thumb.scaled(scale), BAR_WIDTH * scale, THUMB_COLOR, THUMB_COLOR);
    }

    /// <summary>How far moving the content by this much scrolls towards its end.</summary>
    private float forward(Vector2 movement) => horizontal ? -movement.X : movement.Y;
}
