/*
 * Advances a noise clock as the camera state is processed, without touching that state. The clock
 * moves only while the component is enabled and has a config.
 */
using Engine.Logging;
using Game.Common.Cameras.Rig.Shake;

namespace Game.Common.Cameras.Rig.Behaviours;

/// <summary>A noise stage that keeps time but leaves the picture alone.</summary>
public sealed class MultichannelNoisePerlin : Component, INoiseStage
{
    public INoiseConfigProvider? NoiseSettings { get; set; }
    public float AmplitudeGain { get; set; } = 1;
    public float FrequencyGain { get; set; } = 1;
    public float NoiseTime { get; private set; }

    public void MutateCameraState(ref CameraState state, float deltaTime)
    {
        var isValid = IsEnabled && NoiseSettings?.Config is not null;
        if (isValid && deltaTime >= 0)
        {
            // With a gain of 2, a step of 0.02 seconds adds 0.04. A negative step takes the other
            // branch, which only logs.
            NoiseTime += FrequencyGain * deltaTime;
        }
        else
        {
            D.Log("[MultichannelNoisePerlin]", isValid, deltaTime.ToString("F1"));
        }
    }
}
