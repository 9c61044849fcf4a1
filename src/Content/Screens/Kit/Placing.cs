namespace Content.Screens;

/// <summary>Where a part of a screen goes and how large it is. Each call returns the part, so that calls chain.</summary>
public static class Placing
{
    extension<T>(T part) where T : IUiPart
    {
        /// <summary>
        /// Pins it to a point of its parent, outside any row or column. At an edge, x and y count inwards; else right and up.
        /// </summary>
        public T At(Vector2 anchor, float x = 0, float y = 0)
        {
            var widget = part.Widget;
            (widget.AnchorMin, widget.AnchorMax, widget.Pivot, widget.Floats) = (anchor, anchor, anchor, true);
            widget.AnchoredPosition = new Vector2(anchor.X == 1 ? -x : x, anchor.Y == 1 ? -y : y);
            return part;
        }

        /// <summary>Makes it fill its parent, less a margin.</summary>
        public T Stretched(Insets margin = default)
        {
            var widget = part.Widget;
            (widget.AnchorMin, widget.AnchorMax, widget.Pivot, widget.Floats) = (Vector2.Zero, Vector2.One, Anchor.Center, true);
            widget.Size = -margin.Total;
            widget.AnchoredPosition = new Vector2(margin.Left - margin.Right, margin.Bottom - margin.Top) / 2;
            return part;
        }

        /// <summary>Hangs it between two points of its parent, given as shares of the parent's size, so that it grows and shrinks with it.</summary>
        public T Spanning(Vector2 min, Vector2 max)
        {
            var widget = part.Widget;
            (widget.AnchorMin, widget.AnchorMax, widget.Pivot, widget.Floats) = (min, max, Anchor.Center, true);
            (widget.Size, widget.AnchoredPosition) = (Vector2.Zero, Vector2.Zero);
            return part;
        }

        /// <summary>Stands it on the middle of its parent's top edge, a gap above it, wherever that edge goes.</summary>
        public T OnTop(float gap = 0)
        {
            part.At(Anchor.Top, 0, -gap).Widget.Pivot = Anchor.Bottom;
            return part;
        }

        /// <summary>Lays it along a whole edge of its parent; with no thickness it is as thick as its content.</summary>
        public T Along(Vector2 edge, float thickness = 0, float inset = 0)
        {
            var length = edge.X == 0.5f ? Vector2.UnitX : Vector2.UnitY;
            var across = Vector2.One - length;
            var widget = part.At(edge, inset * across.X, inset * across.Y).Widget;
            (widget.AnchorMin, widget.AnchorMax, widget.Size) = (edge - length / 2, edge + length / 2, across * thickness);
            return part;
        }

        /// <summary>A size of 0 leaves that side to the row or column, or else to the content.</summary>
        public T Sized(float width, float height)
        {
            part.Widget.Size = new Vector2(width, height);
            return part;
        }

        public T Wide(float width) => part.Sized(width, part.Widget.Size.Y);

        public T Tall(float height) => part.Sized(part.Widget.Size.X, height);

        /// <summary>Gives it a share of the room left over in its row or column.</summary>
        public T Grown(float share = 1)
        {
            part.Widget.Grow = share;
            return part;
        }

        /// <summary>Room between a row's, column's or grid's edge and its children.</summary>
        public T Padded(Insets padding)
        {
            part.Widget.Layout!.Padding = padding;
            return part;
        }

        public T Padded(float sides, float ends) => part.Padded(new Insets(sides, ends));

        /// <summary>Where a label's text sits, or the children of a row, column or grid.</summary>
        public T Aligned(Vector2 alignment)
        {
            (part.Widget as Label)?.Alignment = alignment;
            part.Widget.Layout?.Alignment = alignment;
            return part;
        }

        public T Centered() => part.Aligned(Anchor.Center);

        /// <summary>Switches its object off until a view wants it.</summary>
        public T Hidden()
        {
            part.Widget.Owner.IsActive = false;
            return part;
        }

        public T Faded(float opacity)
        {
            part.Widget.Opacity = opacity;
            return part;
        }

        /// <summary>Keeps it turning about its pivot, anticlockwise for a positive speed.</summary>
        public T Spinning(float degreesPerSecond)
        {
            part.Widget.Owner.Add(new Spin(part.Widget, degreesPerSecond));
            return part;
        }

        /// <summary>Lines its children up from left to right.</summary>
        public T AsRow(float gap = Theme.Gap) => part.WithLayout(new RowLayout { Gap = gap, Alignment = Anchor.Left });

        /// <summary>Stacks its children from top to bottom.</summary>
        public T AsColumn(float gap = Theme.Gap) => part.WithLayout(new ColumnLayout { Gap = gap, Alignment = Anchor.Top });

        private T WithLayout(Layout layout)
        {
            layout.Padding = part.Widget.Layout?.Padding ?? default;
            part.Widget.Layout = layout;
            return part;
        }
    }

    public static T Colored<T>(this T graphic, Color color) where T : Graphic
    {
        graphic.Color = color;
        return graphic;
    }
}
