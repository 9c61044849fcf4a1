namespace Platform;

/// <summary>A seeded stream of random numbers that is the same in every process.</summary>
public sealed class Rng(int seed)
{
    private ulong _state = (ulong)seed * 0xD1342543DE82EF95;

    /// <summary>The stream for everything that affects play.</summary>
    public static Rng Play => Host.Current.PlayRng;

    /// <summary>The stream for what is only seen or heard, so that drawing never changes a match.</summary>
    public static Rng Show => Host.Current.ShowRng;

    /// <summary>In [0, 1], both ends included.</summary>
    public float Value => (Next() >> 40) / (float)((1 << 24) - 1);

    public Vector2 InsideUnitCircle
    {
        get
        {
            var angle = Range(0f, 360f);
            return new Vector2(Maths.Cos(angle), Maths.Sin(angle)) * MathF.Sqrt(Value);
        }
    }

    public Vector3 OnUnitSphere
    {
        get
        {
            float height = Range(-1f, 1f), angle = Range(0f, 360f);
            var radius = MathF.Sqrt(1f - height * height);
            return new(Maths.Cos(angle) * radius, height, Maths.Sin(angle) * radius);
        }
    }

    public Vector3 InsideUnitSphere => OnUnitSphere * MathF.Cbrt(Value);

    /// <summary>Both ends included.</summary>
    public float Range(float min, float max) => min + (max - min) * Value;

    /// <summary>The top excluded; <paramref name="min"/> when the range is empty.</summary>
    public int Range(int min, int max) => max <= min ? min : (int)(min + (long)(Next() % (ulong)((long)max - min)));

    public bool Chance(float probability) => (Next() >> 40) < probability * (1 << 24);

    public T Pick<T>(IReadOnlyList<T> items) => items[Range(0, items.Count)];

    public void Shuffle<T>(IList<T> items)
    {
        for (var i = items.Count - 1; i > 0; i--)
        {
            var other = Range(0, i + 1);
            (items[i], items[other]) = (items[other], items[i]);
        }
    }

    // A counter run through a bit mixer.
    private ulong Next()
    {
        var bits = _state += 0x9E3779B97F4A7C15;
        bits = (bits ^ bits >> 30) * 0xBF58476D1CE4E5B9;
        bits = (bits ^ bits >> 27) * 0x94D049BB133111EB;
        return bits ^ bits >> 31;
    }
}
