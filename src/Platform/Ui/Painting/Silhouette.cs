using System.Globalization;

namespace Platform.Ui;

/// <summary>A flat shape for the painter, as closed contours with y running down. Adding shapes unites them.</summary>
public sealed class Silhouette(Vector2[][] contours)
{
    public static readonly Silhouette Empty = new([]);

    public IReadOnlyList<Vector2[]> Contours => contours;

    public static Silhouette operator +(Silhouette a, Silhouette b) => new([.. a.Contours, .. b.Contours]);

    /// <summary>Cuts a hole; it must lie wholly inside one piece of the shape.</summary>
    public static Silhouette operator -(Silhouette shape, Silhouette hole) => new([.. shape.Contours, .. hole.Contours.Select(Reversed)]);

    public static Silhouette Circle(float x, float y, float radius) => Ellipse(x, y, radius, radius);

    public static Silhouette Ellipse(float x, float y, float radiusX, float radiusY) =>
        Solid(Turn(0, 360).Select(direction => new Vector2(x, y) + direction * new Vector2(radiusX, radiusY)));

    public static Silhouette Ring(float x, float y, float radius, float width) =>
        Circle(x, y, radius + width / 2) - Circle(x, y, radius - width / 2);

    /// <summary>A band along a circle with round ends; degrees run clockwise from the top.</summary>
    public static Silhouette Arc(float x, float y, float radius, float from, float to, float width)
    {
        var centre = new Vector2(x, y);
        var (outer, inner) = (radius + width / 2, radius - width / 2);
        return Solid([.. Turn(from, to).Select(d => centre + d * outer), .. Turn(to, from).Select(d => centre + d * inner)])
            + Cap(centre + Direction(from) * radius, width)
            + Cap(centre + Direction(to) * radius, width);
    }

    public static Silhouette Box(float x, float y, float width, float height, float radius = 0)
    {
        var (left, right, top, bottom) = (x + radius, x + width - radius, y + radius, y + height - radius);
        Vector2[] corners = [new(right, top), new(right, bottom), new(left, bottom), new(left, top)];
        return Solid(corners.SelectMany((corner, i) => Turn(i * 90, i * 90 + 90).Select(direction => corner + direction * radius)));
    }

    /// <summary>A star with its first point straight up.</summary>
    public static Silhouette Star(float x, float y, int points, float outer, float inner) =>
        Solid(Enumerable.Range(0, points * 2).Select(i => new Vector2(x, y) + Direction(i * 180f / points) * (i % 2 == 0 ? outer : inner)));

    /// <summary>A filled outline written as "x,y x,y ~x,y x,y": a point after a tilde pulls the line into a curve.</summary>
    public static Silhouette Polygon(string points) => Solid(Parse(points));

    public static Silhouette Solid(IEnumerable<Vector2> points)
    {
        // All solid contours wind the same way, so that they add up where they overlap.
        var contour = points.ToArray();
        var area = contour.Select((point, i) => Vector2.Cross(point, contour[(i + 1) % contour.Length])).Sum();
        return new([area < 0 ? Reversed(contour) : contour]);
    }

    /// <summary>A stroke with round ends and joints through points written as for <see cref="Polygon"/>.</summary>
    public static Silhouette Line(float width, string points)
    {
        var path = Parse(points);
        return Union(path.Skip(1).Select((to, i) => Stroke(path[i], to, width)));
    }

    public static Silhouette Stroke(Vector2 from, Vector2 to, float width)
    {
        var heading = float.RadiansToDegrees(MathF.Atan2(to.X - from.X, from.Y - to.Y));
        return Solid([
            .. Turn(heading - 90, heading + 90).Select(direction => to + direction * width / 2),
            .. Turn(heading + 90, heading + 270).Select(direction => from + direction * width / 2)]);
    }

    /// <summary>Bold lettering, centred on the point; tracking is extra space between letters, in ems.</summary>
    public static Silhouette Text(string text, float x, float y, float size, float tracking = 0)
    {
        var (letters, pen) = (Empty, 0f);
        foreach (var character in text)
        {
            letters += Typeface.Bold.Outline(character).Moved(pen, 0);
            pen += Typeface.Bold.Advance(character) + tracking;
        }

        return letters.Moved((tracking - pen) / 2, Typeface.CapHeight / 2).Scaled(size, size).Moved(x, y);
    }

    public static Silhouette Union(IEnumerable<Silhouette> shapes) => new([.. shapes.SelectMany(shape => shape.Contours)]);

    public Silhouette Moved(float x, float y) => Transformed(Matrix3x2.CreateTranslation(x, y));

    public Silhouette Scaled(float x, float y) => Transformed(Matrix3x2.CreateScale(x, y));

    /// <summary>Turned clockwise about a point.</summary>
    public Silhouette Turned(float degrees, float x, float y) =>
        Transformed(Matrix3x2.CreateRotation(float.DegreesToRadians(degrees), new Vector2(x, y)));

    /// <summary>The shape together with its mirror image in the vertical line through x.</summary>
    public Silhouette Mirrored(float x) => this + Transformed(Matrix3x2.CreateScale(-1, 1, new Vector2(x, 0)));

    /// <summary>Copies of the shape spread evenly around a point.</summary>
    public Silhouette Around(int copies, float x, float y) =>
        Union(Enumerable.Range(0, copies).Select(i => Turned(i * 360f / copies, x, y)));

    public Silhouette Transformed(Matrix3x2 matrix)
    {
        var moved = contours.Select(contour => Array.ConvertAll(contour, point => Vector2.Transform(point, matrix)));
        return new([.. matrix.GetDeterminant() < 0 ? moved.Select(Reversed) : moved]);
    }

    internal static void AddCurve(List<Vector2> path, Vector2 from, Vector2 pull, Vector2 to)
    {
        const int steps = 8;
        for (var step = 1f; step <= steps; step++)
        {
            path.Add(Vector2.Lerp(Vector2.Lerp(from, pull, step / steps), Vector2.Lerp(pull, to, step / steps), step / steps));
        }
    }

    private static Silhouette Cap(Vector2 at, float width) => Circle(at.X, at.Y, width / 2);

    private static Vector2[] Reversed(Vector2[] contour) => [.. Enumerable.Reverse(contour)];

    private static Vector2 Direction(float degrees) => new(float.SinPi(degrees / 180), -float.CosPi(degrees / 180));

    private static IEnumerable<Vector2> Turn(float from, float to)
    {
        var steps = Math.Max(1, (int)MathF.Ceiling(MathF.Abs(to - from) / 6));
        return Enumerable.Range(0, steps + 1).Select(step => Direction(from + (to - from) * step / steps));
    }

    private static List<Vector2> Parse(string points)
    {
        var path = new List<Vector2>();
        Vector2? pull = null;
        foreach (var word in points.Split(' ', StringSplitOptions.RemoveEmptyEntries))
        {
            var numbers = Array.ConvertAll(word.TrimStart('~').Split(','), number => float.Parse(number, CultureInfo.InvariantCulture));
            var point = new Vector2(numbers[0], numbers[1]);
            if (word[0] == '~')
            {
                pull = point;
            }
            else if (pull is { } towards)
            {
                AddCurve(path, path[^1], towards, point);
                pull = null;
            }
            else
            {
                path.Add(point);
            }
        }

        return path;
    }
}
