namespace Treadlands.Engine;

/// <summary>
/// An interface element's rectangle, in canvas units. Its parent offers it a slot; it takes the size that it states or
/// that its content needs, never more than the slot, and sits at its anchor there.
/// </summary>
public sealed class UiRect : Component
{
    /// <summary>As a width or a height: all of the slot.</summary>
    public const float FILL = float.PositiveInfinity;

    /// <summary>Null to fit the content. A column stretches such a width, and a grid both.</summary>
    public float? width, height;
    public Vector2 anchor = Anchor.CENTRE;

    /// <summary>Moves the element and its children after the layout.</summary>
    public Vector2 offset;
    public Insets margin, padding;

    /// <summary>In a row or a column: its share of the room that is left over.</summary>
    public float grow;

    /// <summary>Laid over the whole parent, outside its layout and its padding, as a badge is.</summary>
    public bool floats;

    /// <summary>Fades the element with all its children.</summary>
    public float alpha = 1;

    internal Layout? layout;

    public Rect bounds { get; private set; }
    public Vector2 size => bounds.size;
    public Rect screenBounds => bounds.scaled(Canvas.scaleFactor);

    /// <summary>The centre, in screen pixels. Setting it changes <see cref="offset"/>.</summary>
    public Vector2 screenPosition
    {
        get => screenBounds.centre;
        set
        {
            var shift = value / Canvas.scaleFactor - bounds.centre;
            offset += shift;
            bounds = bounds.moved(shift);
        }
    }

    /// <summary>What the padding leaves of the bounds.</summary>
    internal Rect inner => padding.inside(bounds);

    /// <summary>The active children that take part in the layout.</summary>
    internal Members members => new(obj.childList);

    /// <summary>Whether it can give up height when a column runs out of room: it is, or holds, a list that scrolls.</summary>
    internal bool canShrink()
    {
        if (layout is ScrollView scroll)
            return !scroll.isHorizontal;
        foreach (var child in members)
        {
            if (child.canShrink())
                return true;
        }
        return false;
    }

    /// <summary>The size that it wants, with its margin, in a slot this wide. A height that fills asks for nothing.</summary>
    internal Vector2 measure(float slotWidth)
    {
        var room = Math.Min(width ?? FILL, slotWidth - margin.total.X);
        var content = width != null && height != null ? Vector2.Zero : measureContent(room - padding.total.X) + padding.total;
        var wantedWidth = width == null || room == FILL ? content.X : room;
        var wantedHeight = height is null or FILL ? content.Y : height.Value;
        return new Vector2(wantedWidth, wantedHeight) + margin.total;
    }

    /// <summary>Takes its place in a slot; on a stretched axis a size that fits the content fills the slot instead.</summary>
    internal void placeIn(Rect slot, bool stretchX = false, bool stretchY = false)
    {
        var room = margin.inside(slot);
        var wanted = new Vector2(width ?? FILL, height ?? FILL);
        if ((width == null && !stretchX) || (height == null && !stretchY))
        {
            var measured = measure(slot.width) - margin.total;
            wanted = new Vector2(width ?? (stretchX ? FILL : measured.X), height ?? (stretchY ? FILL : measured.Y));
        }
        var taken = Vector2.Min(wanted, room.size);
        arrange(Rect.at(room.min + (room.size - taken) * anchor + offset, taken));
    }

    internal void arrange(Rect rect)
    {
        bounds = rect;
        layout?.arrange(this, inner);
        foreach (var child in obj.childList)
        {
            if (child is { isLive: true, uiRect: { } element } && (element.floats || layout == null))
                element.placeIn(element.floats ? rect : inner);
        }
    }

    internal UiRect? hitTest(Vector2 point)
    {
        var inside = bounds.contains(point);
        if (!inside && layout is ScrollView)
            return null;
        for (var i = obj.childList.Count - 1; i >= 0; i--)
        {
            if (obj.childList[i] is { isLive: true, uiRect: { } child } && child.hitTest(point) is { } hit)
                return hit;
        }
        foreach (var component in obj.components)
        {
            if (inside && component is { isRunning: true } and (Button or ScrollView or Graphic { blocksPointer: true }))
                return this;
        }
        return null;
    }

    internal void draw(ScreenPainter painter)
    {
        painter.opacity *= alpha;
        if (painter.opacity <= 0)
            return;
        foreach (var component in obj.components)
        {
            if (component is Button button)
                painter.highlight = button.highlight;
        }
        foreach (var component in obj.components)
        {
            if (component is Graphic { isRunning: true } graphic)
                graphic.draw(painter, this);
        }

        var scroll = layout as ScrollView;
        var clipped = scroll == null ? painter : painter with { clip = painter.clip.intersect(screenBounds) };
        foreach (var child in obj.childList)
        {
            if (child.isLive)
                child.uiRect?.draw(clipped);
        }
        scroll?.drawBar(painter);
    }

    private Vector2 measureContent(float room)
    {
        var content = layout?.measure(this, room) ?? Vector2.Zero;
        if (layout == null)
        {
            foreach (var child in members)
                content = Vector2.Max(content, child.measure(room));
        }
        foreach (var component in obj.components)
        {
            if (component is Label label)
                content = Vector2.Max(content, label.measure(room));
        }
        return content;
    }

    /// <summary>Walks the children without allocating.</summary>
    internal struct Members(List<SceneObject> children)
    {
        private int index = -1;

#pragma warning disable IDE1006 // foreach looks for these names.
        public readonly UiRect Current => children[index].uiRect!;
        public readonly Members GetEnumerator() => this;

        public bool MoveNext()
#pragma warning restore IDE1006
        {
            while (++index < children.Count)
            {
                if (children[index] is { isLive: true, uiRect.floats: false })
                    return true;
            }
            return false;
        }
    }
}
