using System.Runtime.CompilerServices;

namespace Gloamwell.Engine.Ui;

/// <summary>The words that panels are written in. Each returns the widget that it was called on, or the one that it adds.</summary>
public static class Fluent
{
    const float UsualGap = 18;

    extension(Widget parent)
    {
        /// <summary>An unseen sheet as large as its parent, to show and hide a set of widgets together.</summary>
        public Widget Sheet(string name = "Sheet") => parent.Attach(new Widget(name)).Stretched();

        /// <summary>An unseen box whose children lie one over another.</summary>
        public Widget Stack() => parent.Attach(new Widget("Stack"));

        public Widget Row(float gap = UsualGap) => parent.Attach(new Widget("Row")).AsRow(gap);

        public Widget Column(float gap = UsualGap) => parent.Attach(new Widget("Column")).AsColumn(gap);

        public Widget Grid(int columns, float gap = UsualGap) => parent.Attach(new Widget("Grid")).AsGrid(columns, gap);

        /// <summary>Empty room of this length in a row or column.</summary>
        public Widget Space(float length) =>
            parent.Attach(new Widget("Space")).Sized(parent.Flow == Flow.Row ? length : 0, parent.Flow == Flow.Row ? 0 : length);

        /// <summary>Pushes its neighbours in a row or column apart.</summary>
        public Widget Spring() =>
            parent.Attach(new Widget("Spring") { IsWide = parent.Flow == Flow.Row, IsTall = parent.Flow != Flow.Row });

        public Picture Picture(Image image) => parent.Attach(new Picture("Picture") { Image = image });
    }

    extension<T>(T widget)
        where T : Widget
    {
        public T Named(string name) => widget.With(each => each.Name = name);

        /// <summary>Pins it to a place in its parent, this far from the edges there.</summary>
        public T At(Anchor anchor, float margin = 0) =>
            widget.At(anchor, anchor.Fraction().X == 0.5f ? 0 : margin, anchor.Fraction().Y == 0.5f ? 0 : margin);

        /// <summary>Pins it to a place in its parent. Distances run inwards from an edge, and right or up from a centre.</summary>
        public T At(Anchor anchor, float x, float y) => widget.With(each => (each.Pin, each.Margin) = (anchor, new(x, y)));

        /// <summary>Pins its centre this far right of and above its parent's.</summary>
        [OverloadResolutionPriority(1)] // A literal 0 would pass for an anchor too.
        public T At(float x, float y) => widget.At(Anchor.Center, x, y);

        /// <summary>Fixes its width, its height or both.</summary>
        public T Sized(float? width = null, float? height = null) =>
            widget.With(each =>
            {
                if (width is not null)
                    (each.Width, each.IsWide) = (width, false);
                if (height is not null)
                    (each.Height, each.IsTall) = (height, false);
            });

        public T AtLeast(float width, float height = 0) => widget.With(each => each.MinSize = new(width, height));

        public T Wide() => widget.With(each => (each.IsWide, each.Width) = (true, null));

        public T Tall() => widget.With(each => (each.IsTall, each.Height) = (true, null));

        /// <summary>Covers its parent, but for a margin.</summary>
        public T Stretched(float margin = 0) => widget.At(Anchor.Center, margin, margin).Wide().Tall();

        public T Padded(Edges padding) => widget.With(each => each.Padding = padding);

        public T Padded(float horizontal, float vertical) => widget.Padded(new Edges(horizontal, vertical));

        /// <summary>Says where its children, or a label's letters, sit.</summary>
        public T Aligned(Anchor align) => widget.With(each => each.Align = align);

        public T AsRow(float gap = UsualGap) => widget.With(each => (each.Flow, each.Gap) = (Flow.Row, gap));

        public T AsColumn(float gap = UsualGap) => widget.With(each => (each.Flow, each.Gap) = (Flow.Column, gap));

        public T AsGrid(int columns, float gap = UsualGap) =>
            widget.With(each => (each.Flow, each.Columns, each.Gap) = (Flow.Grid, columns, gap));

        public T Colored(Color color) => widget.With(each => each.Color = color);

        public T Backed(Backdrop? backdrop) => widget.With(each => each.Backdrop = backdrop);

        public T Hidden() => widget.With(each => each.Hide());

        public T Clipped() => widget.With(each => each.Clips = true);

        public T Blocking() => widget.With(each => each.Blocks = true);

        public T FreeingCursor() => widget.With(each => each.FreesCursor = true);

        /// <summary>Fades in from this far right of and above its place, each time that it is shown.</summary>
        public T EasingIn(float x = 0, float y = 0) => widget.With(each => each.Entrance = new(new(x, y)));

        /// <summary>Sets or adds anything else without leaving the chain.</summary>
        public T With(Action<T> change)
        {
            change(widget);
            return widget;
        }
    }

    extension<T>(T control)
        where T : Control
    {
        /// <summary>Binds keys, which act only while the control could be clicked. The first is shown on it.</summary>
        public T Key(params ReadOnlySpan<Input.Key> keys)
        {
            control.Bind(keys);
            return control;
        }

        /// <summary>Makes it usable the moment that it appears, for a control that tests the player's reflexes.</summary>
        public T Instant() => control.With(each => each.IsInstant = true);
    }

    extension(Node parent)
    {
        /// <summary>A canvas that stands in the world, centred on a new child of this object and read from its -z side.</summary>
        /// <param name="size">In canvas units.</param>
        /// <param name="metres">Its width in the world.</param>
        public WorldCanvas WorldCanvas(Vector2 size, float metres, Vector3 position = default) =>
            parent.Attach(new WorldCanvas("Canvas", size, metres) { Position = position });
    }

    /// <summary>A canvas over the picture. Those of higher order lie in front.</summary>
    public static UiCanvas Canvas(this Scene scene, string name = "Canvas", int order = 0) =>
        scene.Root.Attach(new UiCanvas(name) { Order = order });
}
