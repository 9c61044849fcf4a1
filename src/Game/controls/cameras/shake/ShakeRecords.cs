/*
 * Works out the present offset of a single shake. Both kinds take their start time when created,
 * and PerlinNoiseModifier then calls Filter twice per update, for position and for orientation.
 * The Perlin kind wavers with the noise time, while the curve kind follows the share of its
 * duration that has passed.
 */
using Game.Common.Cameras.Rig.Behaviours;

namespace Game.Common.Cameras.Rig.Shake;

/// <summary>A shake that is under way.</summary>
public interface IShakeRecord
{
    /// <summary>When it began, in real time.</summary>
    float Timestamp { get; }

    IShakeCameraItem Shake { get; }

    /// <summary>Its present offset: Euler angles when <paramref name="orientation"/> is set, else metres.</summary>
    Vector3 Filter(bool orientation, float time, float elapsed, float falloff);
}

public sealed class ShakePerlinRecord(ShakeCameraNoiseItem preset, float multiplier) : IShakeRecord
{
    /// <summary>
    /// Drawn once, so a shake keeps its axis while the noise and falloff vary its size.
    /// </summary>
    private readonly Vector3 _position = DrawAmplitudes(preset.Position, multiplier);
    private readonly Vector3 _orientation = DrawAmplitudes(preset.Orientation, multiplier);

    public float Timestamp { get; } = Time.Real;
    public IShakeCameraItem Shake => preset;

    /// <summary>
    /// One noise value scales all three axes, so the offset moves along a single line through zero.
    /// </summary>
    public Vector3 Filter(bool orientation, float time, float elapsed, float falloff) =>
        (orientation ? _orientation : _position)
        * Perlin.Noise((orientation ? preset.Orientation : preset.Position).Frequency * time) * falloff;

    /// <summary>
    /// Each axis is drawn between minus and plus its bound, then scaled by the amplitude curve at
    /// the multiplier. If X draws -1.5, the default curve keeps -1.5 at multiplier 0 and brings it
    /// to 0 at multiplier 1.
    /// </summary>
    private static Vector3 DrawAmplitudes(NoiseParameters noise, float multiplier) =>
        new Vector3(Rng.Show.Range(-noise.X, noise.X), Rng.Show.Range(-noise.Y, noise.Y), Rng.Show.Range(-noise.Z, noise.Z))
        * noise.Amplitude.Evaluate(multiplier);
}

public sealed class ShakeCurveRecord(ShakeCameraCurveItem preset, float multiplier) : IShakeRecord
{
    public float Timestamp { get; } = Time.Real;
    public IShakeCameraItem Shake => preset;

    public Vector3 Filter(bool orientation, float time, float elapsed, float falloff)
    {
        var curves = orientation ? preset.Orientation : preset.Position;
        // On a default curve, an elapsed share of 0.5 with falloff 0.5 and multiplier 2 gives 0.5
        // × 0.5 × 2 = 0.5.
        return new Vector3(curves.X.Evaluate(elapsed), curves.Y.Evaluate(elapsed), curves.Z.Evaluate(elapsed)) * falloff * multiplier;
    }
}
