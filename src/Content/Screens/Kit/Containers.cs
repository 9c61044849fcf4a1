namespace Content.Screens;

/// <summary>The widgets that hold others. Every call of the kit adds a child to the part it is called on, and returns the child.</summary>
public static class Containers
{
    extension(SceneObject root)
    {
        /// <summary>Makes a template's root fill whatever it is put under.</summary>
        public Widget FullScreen() => root.Add(new Widget()).Stretched();

        /// <summary>Makes a template's root a plain widget: a row of a list, a marker, a cell.</summary>
        public Widget AsWidget(float width = 0, float height = 0) => root.Add(new Widget()).Sized(width, height);

        /// <summary>Makes a template's root a box with soft corners.</summary>
        public Image AsCard(Color? color = null) => root.Add(new Image { Sprite = Surfaces.Rounded(), Color = color ?? Theme.Raised });

        /// <summary>
        /// A sign in the world, so many units large and so many metres wide, read looking along the object's forward axis.
        /// </summary>
        public Canvas AsWorldCanvas(float width, float height, float metres) =>
            root.Add(new Canvas { IsInWorld = true }).Sized(width, height).Scaled(metres / width);
    }

    extension(IUiPart parent)
    {
        public T Add<T>(T widget) where T : Widget => parent.Widget.Owner.Child(typeof(T).Name).Add(widget);

        /// <summary>Shows nothing; its children go by their anchors.</summary>
        public Widget Box(float width = 0, float height = 0) => parent.Add(new Widget()).Sized(width, height);

        public Widget Row(float gap = Theme.Gap) => parent.Box().AsRow(gap);

        public Widget Column(float gap = Theme.Gap) => parent.Box().AsColumn(gap);

        /// <summary>With a cell width of 0 the columns share the grid's width.</summary>
        public Widget Grid(int columns, float cellWidth, float cellHeight, float gap = Theme.Gap) =>
            parent.Add(new Widget { Layout = new GridLayout(columns, new Vector2(cellWidth, cellHeight)) { Gap = gap } });

        /// <summary>Takes the room left over in a row or column.</summary>
        public Widget Spacer() => parent.Box().Grown();

        /// <summary>A hairline across a column; its soft edges keep it from falling between the pixels of a small screen.</summary>
        public Image Divider() => parent.Card(Theme.Line, radius: 0).Tall(1);

        /// <summary>A padded column on slate, with a shadow. It stops the pointer.</summary>
        public Image Panel(float gap = 2 * Theme.Gap) =>
            parent.Add(new Image { Sprite = Surfaces.Panel, TakesHits = true }).AsColumn(gap).Padded(Theme.Margin);

        /// <summary>
        /// A box with soft corners, raised from a panel unless it is given another colour such as <see cref="Theme.Well"/>.
        /// </summary>
        public Image Card(Color? color = null, float radius = Theme.Corner) =>
            parent.Add(new Image { Sprite = Surfaces.Rounded(radius), Color = color ?? Theme.Raised });

        /// <summary>A padded row on dark glass, for the HUD.</summary>
        public Image Plate(float gap = Theme.Gap) => parent.Card(Theme.Glass).AsRow(gap).Padded(12, 6);

        /// <summary>A scrolling column or row; put the children on its <see cref="ScrollView.Content"/>.</summary>
        public ScrollView Scroll(bool horizontal = false, float gap = Theme.Gap)
        {
            const float barRoom = 12;
            var viewport = parent.Box();
            var content = horizontal
                ? viewport.Row(gap).Along(Anchor.Left).Aligned(Anchor.TopLeft).Padded(new Insets(0, 0, 0, barRoom))
                : viewport.Column(gap).Along(Anchor.Top).Padded(new Insets(0, 0, barRoom, 0));
            var scroll = viewport.Owner.Add(new ScrollView { Content = content, IsHorizontal = horizontal });
            var thumb = viewport.Card(Theme.Control, radius: 2).Along(horizontal ? Anchor.Bottom : Anchor.Right, 4);
            viewport.Owner.Add(new ScrollLook(scroll, thumb));
            return scroll;
        }
    }

    private static Canvas Scaled(this Canvas canvas, float scale)
    {
        canvas.Scale = scale;
        return canvas;
    }
}
