namespace Platform.Ui;

/// <summary>How much of each pixel a shape covers, within the shape's bounding box of whole pixels.</summary>
internal sealed class Coverage
{
    private readonly float[] _cells = [];

    public Coverage(Silhouette shape)
    {
        var (min, max, isEmpty) = (new Vector2(float.MaxValue), new Vector2(float.MinValue), true);
        foreach (var contour in shape.Contours)
        {
            foreach (var point in contour)
            {
                (min, max, isEmpty) = (Vector2.Min(min, point), Vector2.Max(max, point), false);
            }
        }

        if (isEmpty)
        {
            return;
        }

        (Left, Top) = ((int)MathF.Floor(min.X), (int)MathF.Floor(min.Y));
        (Width, Height) = ((int)MathF.Floor(max.X) - Left + 1, (int)MathF.Floor(max.Y) - Top + 1);
        _cells = new float[Stride * Height];

        // Each edge leaves the change of coverage that it causes in the cells it crosses; a running sum along a row gives the area.
        var origin = new Vector2(Left, Top);
        foreach (var contour in shape.Contours)
        {
            for (var i = 0; i < contour.Length; i++)
            {
                AddEdge(contour[i] - origin, contour[(i + 1) % contour.Length] - origin);
            }
        }

        for (var row = 0; row < _cells.Length; row += Stride)
        {
            var sum = 0f;
            for (var cell = row; cell < row + Stride; cell++)
            {
                sum += _cells[cell];
                _cells[cell] = MathF.Min(MathF.Abs(sum), 1);
            }
        }
    }

    public int Left { get; }

    public int Top { get; }

    public int Width { get; }

    public int Height { get; }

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
