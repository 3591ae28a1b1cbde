/*
 * Works out how much room a widget's flowing children need and gives each child its rectangle.
 * Width and Height measure from the children's natural sizes, and Arrange and ArrangeAnchored then
 * hand out rectangles through each child's own Arrange. Height shares its row and cell arithmetic
 * with the arranging code, so that measured and placed sizes agree. Children with a Pin take no
 * part in the flow; ArrangeAnchored alone places them. Nothing is kept between calls.
 */
using System.Buffers;

namespace Gloamwell.Engine.Ui;

/// <summary>Measures and places a widget's children. Widths are settled first, since a text's height depends on its width.</summary>
static class Layout
{
    /// <summary>
    /// These two index the components of a Vector2, X and then Y, so one routine can serve both
    /// rows and columns.
    /// </summary>
    const int Across = 0;
    const int Down = 1;

    /// <summary>A child in the flow, and its length along a row or column.</summary>
    record struct Item(Widget Widget, float Length);

    /// <summary>The children in a widget's flow, in a borrowed buffer.</summary>
    readonly ref struct Flowing : IDisposable
    {
        readonly Item[] buffer;

        public Flowing(Widget parent)
        {
            // The pool may lend a longer array than was asked for, so the count, not the buffer's
            // length, says where the items end. Nested layouts each rent their own.
            buffer = ArrayPool<Item>.Shared.Rent(parent.Children.Count);
            int count = 0;
            for (int i = 0; i < parent.Children.Count; i++)
                if (parent.Children[i] is Widget { Active: true, Pin: null } child and not UiCanvas)
                    buffer[count++] = new(child, 0);
            Items = buffer.AsSpan(0, count);
        }

        public Span<Item> Items { get; }

        public void Dispose()
        {
            // Cleared before it goes back, or the pooled array would keep references to widgets
            // that are no longer in use.
            Items.Clear();
            ArrayPool<Item>.Shared.Return(buffer);
        }
    }

    /// <summary>
    /// In a row, wide children end up equally long, so each is counted at the widest one's natural
    /// width. With a gap of 10, a fixed child of 100 and wide ones of 40 and 60 need 100 + 2 × 60 +
    /// 2 × 10 = 240.
    /// </summary>
    public static float Width(Widget parent)
    {
        using var flowing = new Flowing(parent);
        float widest = 0,
            widestShare = 0,
            unshared = 0;
        int shares = 0;
        foreach (var (child, _) in flowing.Items)
        {
            widest = MathF.Max(widest, child.NaturalWidth);
            if (child.IsWide)
                (widestShare, shares) = (MathF.Max(widestShare, child.NaturalWidth), shares + 1);
            else
                unshared += child.NaturalWidth;
        }
        return parent.Flow switch
        {
            Flow.Row => unshared + widestShare * shares + Gaps(parent, flowing.Items.Length),
            Flow.Grid => widest * parent.Columns + Gaps(parent, parent.Columns),
            _ => widest,
        };
    }

    public static float Height(Widget parent, float width)
    {
        using var flowing = new Flowing(parent);
        var items = flowing.Items;
        if (parent.Flow == Flow.Row)
        {
            // A child's height depends on the width it gets, so the row is shared out first. The
            // zero height is not read along this axis.
            Distribute(parent, items, new(width, 0), Across);
            float tallest = 0;
            foreach (var (child, length) in items)
                tallest = MathF.Max(tallest, child.HeightAt(length));
            return tallest;
        }
        if (parent.Flow == Flow.Stack)
            return Tallest(items, width);

        // A column is measured as a grid of one column. Seven children in three columns make rows
        // of 3, 3 and 1.
        int columns = parent.Flow == Flow.Grid ? parent.Columns : 1;
        float height = 0;
        for (int first = 0; first < items.Length; first += columns)
            height +=
                Tallest(items[first..Math.Min(first + columns, items.Length)], CellWidth(parent, width, columns)) + parent.Gap;
        // The loop adds a gap after each line, so the last is taken off; with no children that
        // would go below zero.
        return MathF.Max(0, height - parent.Gap);
    }

    public static void Arrange(Widget parent, Rect area)
    {
        using var flowing = new Flowing(parent);
        if (parent.Flow is Flow.Row or Flow.Column)
            ArrangeLine(parent, flowing.Items, area, parent.Flow == Flow.Row ? Across : Down);
        else if (parent.Flow == Flow.Grid)
            ArrangeGrid(parent, flowing.Items, area);
        else
            foreach (var (child, _) in flowing.Items)
                Place(child, area, parent.Align);
    }

    public static void ArrangeAnchored(Widget parent)
    {
        for (int i = 0; i < parent.Children.Count; i++)
            if (parent.Children[i] is Widget { Active: true, Pin: { } anchor } child)
                Pin(child, anchor.Fraction(), parent.Size);
    }

    static void Pin(Widget child, Vector2 at, Vector2 parentSize)
    {
        // A margin insets from the edges, but on a centred axis that does not stretch it becomes
        // an offset from the centre. Its y counts upwards while layout runs downwards, hence the
        // minus sign below.
        Vector2 inset = child.Margin,
            shift = default;
        for (int axis = Across; axis <= Down; axis++)
            if (at[axis] == 0.5f && !Stretches(child, axis))
                (inset[axis], shift[axis]) = (0, child.Margin[axis]);

        // A badge or a caption may be larger than what it is pinned to; only the canvas is a hard limit.
        var room = new Rect(inset, parentSize - 2 * inset);
        // Only the near margin is taken off here: pinned left with a margin of 20 in a parent 200
        // wide, a child may grow to 180 and touch the far edge.
        var limit = child.Parent is UiCanvas or Widget { IsWide: true, IsTall: true }
            ? parentSize - inset
            : new(float.PositiveInfinity);
        var size = SizeIn(child, new(child.IsWide ? room.Width : limit.X, child.IsTall ? room.Height : limit.Y));
        child.Arrange(new Rect(room.Min + (room.Size - size) * at, size).Moved(shift.X, -shift.Y));
    }

    static void ArrangeLine(Widget parent, Span<Item> items, Rect area, int axis)
    {
        float spare = Distribute(parent, items, area.Size, axis);
        Vector2 corner = area.Min,
            size = area.Size;
        // Spare is negative when squeezing was not enough; a centred line then sticks out equally
        // at both ends.
        corner[axis] += spare * parent.Align.Fraction()[axis];
        foreach (var (child, length) in items)
        {
            size[axis] = length;
            Place(child, new(corner, size), parent.Align);
            corner[axis] += length + parent.Gap;
        }
    }

    static void ArrangeGrid(Widget parent, Span<Item> items, Rect area)
    {
        float width = CellWidth(parent, area.Width, parent.Columns);
        float y = area.Y + (area.Height - Height(parent, area.Width)) * parent.Align.Fraction().Y;
        for (int first = 0; first < items.Length; first += parent.Columns)
        {
            var row = items[first..Math.Min(first + parent.Columns, items.Length)];
            float height = Tallest(row, width);
            for (int i = 0; i < row.Length; i++)
                Place(row[i].Widget, new(area.X + i * (width + parent.Gap), y, width, height), parent.Align);
            y += height + parent.Gap;
        }
    }

    /// <summary>Gives each item its length along a row or column, and returns the room that is left over.</summary>
    static float Distribute(Widget parent, Span<Item> items, Vector2 room, int axis)
    {
        float spare = room[axis] - Gaps(parent, items.Length);
        int shares = 0;
        foreach (ref var item in items)
        {
            var child = item.Widget;
            shares += Stretches(child, axis) ? 1 : 0;
            // Stretching children start at 0 and get their share only after the others have been
            // subtracted. Down a column, the width must be settled before the height can be asked
            // for.
            item.Length =
                Stretches(child, axis) ? 0
                : axis == Across ? child.NaturalWidth
                : child.HeightAt(WidthIn(child, room.X));
            spare -= item.Length;
        }
        // When room is lacking, stretching children stay at 0 and the rest shrink.
        if (spare < 0)
            return Squeeze(items, -spare, axis);

        foreach (ref var item in items)
            if (Stretches(item.Widget, axis))
                item.Length = spare / shares;
        return shares > 0 ? 0 : spare;
    }

    /// <summary>Takes what is lacking from the items that can give, each in proportion to how much it can.</summary>
    static float Squeeze(Span<Item> items, float lacking, int axis)
    {
        // If two items can give 40 and 20 and 30 is lacking, the share is 0.5 and they lose 20 and
        // 10. If 90 is lacking, both give everything and -30 is returned as the overflow.
        float give = 0;
        foreach (var item in items)
            give += Give(item);
        float share = give > 0 ? MathF.Min(1, lacking / give) : 0;
        foreach (ref var item in items)
            item.Length -= Give(item) * share;
        return give * share - lacking;

        float Give(Item item) => MathF.Max(0, item.Length - Least(item.Widget, axis));
    }

    /// <summary>The least length that a widget can be squeezed to.</summary>
    static float Least(Widget widget, int axis)
    {
        // A fixed length never gives way, while elastic widgets go down to their minimum size.
        // Others are asked recursively for what their children need.
        if ((axis == Across ? widget.Width : widget.Height) is { } length)
            return length;
        if (widget.IsElastic)
            return widget.MinSize[axis];

        using var flowing = new Flowing(widget);
        float sum = Gaps(widget, flowing.Items.Length),
            most = 0;
        foreach (var (child, _) in flowing.Items)
        {
            float least = Least(child, axis);
            (sum, most) = (sum + least, MathF.Max(most, least));
        }
        // Rounds up to whole rows: 7 children in 3 columns give (7 + 2) / 3 = 3. The division runs
        // for widgets that are not grids too, so Columns must not be 0.
        int cells = axis == Across ? widget.Columns : (flowing.Items.Length + widget.Columns - 1) / widget.Columns;
        float content =
            widget.Flow == Flow.Grid ? most * cells + Gaps(widget, cells)
            : widget.Flow == (axis == Across ? Flow.Row : Flow.Column) ? sum
            : most;
        return MathF.Max(widget.MinSize[axis], content + widget.Padding.Total[axis]);
    }

    static void Place(Widget child, Rect cell, Anchor align)
    {
        var size = SizeIn(child, cell.Size);
        child.Arrange(new(cell.Min + (cell.Size - size) * align.Fraction(), size));
    }

    static Vector2 SizeIn(Widget child, Vector2 room)
    {
        float width = WidthIn(child, room.X);
        // A fixed height may exceed the room, but a natural one is capped by it.
        return new(width, child.IsTall ? room.Y : child.Height ?? MathF.Min(child.HeightAt(width), room.Y));
    }

    static float WidthIn(Widget child, float room) => child.IsWide ? room : child.Width ?? MathF.Min(child.NaturalWidth, room);

    static float Tallest(Span<Item> items, float room)
    {
        float tallest = 0;
        foreach (var (child, _) in items)
            tallest = MathF.Max(tallest, child.HeightAt(WidthIn(child, room)));
        return tallest;
    }

    static bool Stretches(Widget child, int axis) => axis == Across ? child.IsWide : child.IsTall;

    static float CellWidth(Widget parent, float width, int columns) => (width - Gaps(parent, columns)) / columns;

    static float Gaps(Widget parent, int count) => parent.Gap * Math.Max(0, count - 1);
}
