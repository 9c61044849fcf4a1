/*
 * Picks the lamps that light a picture and hands them to shaders. Choose fills and sorts the list,
 * Touching gives a mask of the lamps reaching a box, and Send writes those lamps to the shader.
 * Bit i stands for the lamp at index i, so a mask holds only until the next Choose.
 */
namespace Platform.Desktop.Rendering;

/// <summary>The point lights that matter to one picture, most important first. A set of them is a bit mask.</summary>
internal sealed class LampSet
{
    public const int MostPerDraw = 7;
    /// <summary>
    /// One lamp for each bit of the uint mask.
    /// </summary>
    private const int MostPerPicture = 32;
    private const float FadeDistance = 110;

    private readonly List<(float Distance, Vector3 Position, float Range, Vector3 Light)> _lamps = [];

    public void Choose(Shot shot)
    {
        _lamps.Clear();
        foreach (var lamp in shot.Lights)
        {
            var position = lamp.Owner.Position;
            // Measured to the edge of the lamp's reach, so it is negative when the viewer stands
            // inside.
            var distance = Vector3.Distance(position, shot.View.Position) - lamp.Range;
            // Full up to a distance of 90, half at 100 and nothing from 110, where the lamp is
            // dropped.
            var strength = 2.2f * lamp.Intensity * Math.Min(1, (FadeDistance - distance) / 20) * (1 - (lamp.Flicker * Waver(position)));
            if (strength > 0 && lamp.Range > 0 && shot.Frustum.Intersects(Bounds.Around(position, new Vector3(lamp.Range * 2))))
            {
                _lamps.Add((distance, position, lamp.Range, lamp.Color.Rgb * lamp.Color.Rgb * strength));
            }
        }

        _lamps.Sort(static (a, b) => a.Distance.CompareTo(b.Distance));
    }

    public uint Touching(Bounds box)
    {
        uint mask = 0;
        for (var i = 0; i < Math.Min(_lamps.Count, MostPerPicture) && BitOperations.PopCount(mask) < MostPerDraw; i++)
        {
            // The last tenth of a lamp's range is too dim to be missed.
            if (box.DistanceSquared(_lamps[i].Position) < _lamps[i].Range * _lamps[i].Range * 0.85f)
            {
                mask |= 1u << i;
            }
        }

        return mask;
    }

    /// <summary>
    /// Clearing the lowest set bit each time, a mask of 0b1010 sends lamp 1, then lamp 3. The slots
    /// must be at least as many as the bits set.
    /// </summary>
    public void Send(uint mask, Shader shader, int slots, in Matrix4x4 worldToSun)
    {
        Span<Vector4> values = stackalloc Vector4[slots * 2];
        for (var slot = 0; mask != 0; mask &= mask - 1, slot += 2)
        {
            var lamp = _lamps[BitOperations.TrailingZeroCount(mask)];
            values[slot] = new Vector4(Vector3.Transform(lamp.Position, worldToSun), 1 / (lamp.Range * lamp.Range));
            values[slot + 1] = new Vector4(lamp.Light, 0);
        }

        shader.Set("lamps", values);
    }

    private static float Waver(Vector3 position)
    {
        // The position shifts the phase so that lamps apart do not waver together; the result
        // stays within 0 and 1.
        var phase = Time.Now + position.X + position.Z;
        return 0.5f + (0.3f * MathF.Sin(phase * 11)) + (0.2f * MathF.Sin(phase * 23.7f));
    }
}
