namespace Platform.Ui;

/// <summary>How much of each pixel a shape covers, within the shape's bounding box of whole pixels.</summary>
internal sealed class Coverage
{
    private float[] _cells = [];

    /// <summary>An empty coverage, to be painted with <see cref="Cover"/>.</summary>
    public Coverage()
    {
    }

    public Coverage(Silhouette shape) => Cover(shape, Vector2.One, Vector2.Zero);

    /// <summary>
    /// Covers the shape scaled and then moved, in place of what was covered before. It reuses its cells where they are large enough,
    /// so that painting letter after letter leaves no garbage.
    /// </summary>
    public void Cover(Silhouette shape, Vector2 scale, Vector2 offset)
    {
        var (contours, min, max, isEmpty) = (shape.Contours, new Vector2(float.MaxValue), new Vector2(float.MinValue), true);
        for (var c = 0; c < contours.Count; c++)
        {
            foreach (var point in contours[c])
            {
                var placed = point * scale + offset;
                (min, max, isEmpty) = (Vector2.Min(min, placed), Vector2.Max(max, placed), false);
            }
        }

        if (isEmpty)
        {
            (Left, Top, Width, Height) = (0, 0, 0, 0);
            return;
        }

        (Left, Top) = ((int)MathF.Floor(min.X), (int)MathF.Floor(min.Y));
        (Width, Height) = ((int)MathF.Floor(max.X) - Left + 1, (int)MathF.Floor(max.Y) - Top + 1);
        var cells = Stride * Height;
        if (_cells.Length < cells)
        {
            _cells = new float[cells];
        }
        else
        {
            Array.Clear(_cells, 0, cells);
        }

        // Each edge leaves the change of coverage that it causes in the cells it crosses; a running sum along a row gives the area.
        var origin = new Vector2(Left, Top);
        for (var c = 0; c < contours.Count; c++)
        {
            var contour = contours[c];
            for (var i = 0; i < contour.Length; i++)
            {
                AddEdge(contour[i] * scale + offset - origin, contour[(i + 1) % contour.Length] * scale + offset - origin);
            }
        }

        for (var row = 0; row < cells; row += Stride)
        {
            var sum = 0f;
            for (var cell = row; cell < row + Stride; cell++)
            {
                sum += _cells[cell];
                _cells[cell] = MathF.Min(MathF.Abs(sum), 1);
            }
        }
    }

    public int Left { get; private set; }

    public int Top { get; private set; }

    public int Width { get; private set; }

    public int Height { get; private set; }

    private int Stride => Width + 2;

    public float this[int x, int y] => _cells[y * Stride + x];

    private void AddEdge(Vector2 from, Vector2 to)
    {
        var sign = from.Y < to.Y ? 1 : -1;
        (from, to) = sign > 0 ? (from, to) : (to, from);
        if (to.Y - from.Y < 1e-5f)
        {
            return;
        }

        var slope = (to.X - from.X) / (to.Y - from.Y);
        for (var y = (int)from.Y; y < to.Y && y < Height; y++)
        {
            var (top, bottom) = (MathF.Max(y, from.Y), MathF.Min(y + 1, to.Y));
            var a = Math.Clamp(from.X + (top - from.Y) * slope, 0, Width);
            var b = Math.Clamp(from.X + (bottom - from.Y) * slope, 0, Width);
            AddSpan(y, MathF.Min(a, b), MathF.Max(a, b), sign * (bottom - top));
        }
    }

    private void AddSpan(int y, float left, float right, float rise)
    {
        for (var x = (int)left; x <= (int)right; x++)
        {
            var (enter, leave) = (MathF.Max(x, left), MathF.Min(x + 1, right));
            var share = (int)left == (int)right ? rise : rise * (leave - enter) / (right - left);
            var middle = (enter + leave) / 2 - x;
            _cells[y * Stride + x] += share * (1 - middle);
            _cells[y * Stride + x + 1] += share * middle;
        }
    }
}
