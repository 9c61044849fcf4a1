using System.Runtime.InteropServices;

namespace Platform.Animation;

/// <summary>Blends poses. A pose is any struct made of floats alone (vectors too), with its rotations as Euler angles.</summary>
public static class Poses
{
    public static T Blend<T>(T from, T to, float amount)
        where T : unmanaged
    {
        var result = MemoryMarshal.Cast<T, float>(new Span<T>(ref from));
        var target = MemoryMarshal.Cast<T, float>(new Span<T>(ref to));
        for (var i = 0; i < result.Length; i++)
        {
            result[i] += (target[i] - result[i]) * amount;
        }

        return from;
    }

    /// <summary>Eases from key to key, and holds the first and the last outside them.</summary>
    public static T Keyed<T>(float phase, params ReadOnlySpan<(float Phase, T Value)> keys)
        where T : unmanaged
    {
        for (var i = 1; i < keys.Length; i++)
        {
            if (phase < keys[i].Phase)
            {
                return Blend(keys[i - 1].Value, keys[i].Value, Ease(keys[i - 1].Phase, keys[i].Phase, phase));
            }
        }

        return keys[^1].Value;
    }

    /// <summary>Rises smoothly from 0 at <paramref name="start"/> to 1 at <paramref name="end"/>.</summary>
    public static float Ease(float start, float end, float value)
    {
        var t = Math.Clamp((value - start) / (end - start), 0, 1);
        return t * t * (3 - 2 * t);
    }
}
