/*
 * Sums the offsets of the shakes in the shared config into the camera's position and orientation
 * corrections. The config arrives from the camera's controller by way of its view, and until then
 * the stage does nothing. Noise time adds up frame steps, while the age of a shake is measured in
 * real time.
 */
using Game.Common.Cameras.Rig.Shake;

namespace Game.Common.Cameras.Rig.Behaviours;

public interface INoiseModifier
{
    void SetNoiseConfig(NoiseConfig config);
}

/// <summary>Adds every shake under way to its camera's picture, and drops those that are over.</summary>
public sealed class PerlinNoiseModifier : Component, INoiseStage, INoiseModifier
{
    private NoiseConfig? _noiseConfig;
    private float _noiseTime;

    public void SetNoiseConfig(NoiseConfig config) => _noiseConfig = config;

    public void MutateCameraState(ref CameraState state, float deltaTime)
    {
        if (deltaTime < 0 || !IsEnabled || _noiseConfig is null)
        {
            return;
        }

        _noiseTime += deltaTime;
        var angles = Vector3.Zero;
        foreach (var record in _noiseConfig.Records)
        {
            // The share of the duration that has passed: a shake of 0.5 seconds begun 0.2 seconds
            // ago gives 0.4. It can exceed 1 once, as finished records are dropped only after the
            // loop.
            var elapsed = (Time.Real - record.Timestamp) / record.Shake.Duration;
            var falloff = record.Shake.Falloff.Evaluate(elapsed);
            state.PositionCorrection += record.Filter(orientation: false, _noiseTime, elapsed, falloff);
            angles += record.Filter(orientation: true, _noiseTime, elapsed, falloff);
        }

        state.OrientationCorrection *= Quaternion.Euler(angles);
        // Removing inside the loop would break the enumeration. The list is shared, so a record
        // dropped here is gone for the other cameras too.
        _noiseConfig.Records.RemoveAll(static record => record.Shake.Duration < Time.Real - record.Timestamp);
    }
}
