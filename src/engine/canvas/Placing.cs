namespace Halvenmoor.Engine;

/// <summary>Lets a layout be written as one expression.</summary>
public static class Placing
{
    extension<T>(T widget)
        where T : Widget
    {
        public T Sized(float width, float height)
        {
            widget.Size = new(width, height);
            return widget;
        }

        public T Sized(float side) => widget.Sized(side, side);

        /// <summary>Puts the widget's centre at an offset from its parent's centre.</summary>
        public T At(float x, float y) => widget.At(Anchor.Center, x, y);

        /// <summary>Puts the widget's centre at an offset from a point of its parent.</summary>
        public T At(Vector2 anchor, float x = 0, float y = 0) => widget.Place(anchor, Anchor.Center, x, y);

        /// <summary>Puts the widget against a side or corner of its parent, moved by an offset (x right, y up).</summary>
        public T Dock(Vector2 anchor, float x = 0, float y = 0) => widget.Place(anchor, anchor, x, y);

        public T Place(Vector2 anchor, Vector2 pivot, float x, float y)
        {
            var size = widget.Size;
            (widget.AnchorMin, widget.AnchorMax, widget.Pivot, widget.Offset, widget.Size) = (
                anchor,
                anchor,
                pivot,
                new(x, y),
                size
            );
            return widget;
        }

        /// <summary>Stretches the widget over its parent, less a margin.</summary>
        public T Fill(Edges margin = default)
        {
            (widget.AnchorMin, widget.AnchorMax, widget.OwnSize) = (Vector2.Zero, Vector2.One, -margin.Total);
            widget.Offset = new Vector2(margin.Left, margin.Bottom) - widget.Pivot * margin.Total;
            widget.IgnoresLayout = true;
            return widget;
        }

        /// <inheritdoc cref="Widget.IgnoresLayout"/>
        public T Floating()
        {
            widget.IgnoresLayout = true;
            return widget;
        }

        /// <summary>Makes the widget stop the pointer.</summary>
        public T Solid()
        {
            widget.CatchesPointer = true;
            return widget;
        }
    }
}
