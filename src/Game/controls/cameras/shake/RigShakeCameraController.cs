/*
 * Turns a shake request into a running record: the id finds a preset, the preset's type picks the
 * record class, and the record joins the config that the rig's views share. PerlinNoiseModifier
 * plays it and later removes it.
 */
namespace Game.Common.Cameras.Rig.Shake;

public interface IShakeCameraController
{
    void Shake(ShakeId id, float multiplier);
}

/// <summary>The shakes under way, shared by all the cameras of a scene.</summary>
public sealed class NoiseConfig
{
    public List<IShakeRecord> Records { get; } = [];
}

public interface INoiseConfigProvider
{
    NoiseConfig Config { get; }
}

public sealed class RigShakeCameraController(IShakeCameraDatabase presets) : IShakeCameraController, INoiseConfigProvider
{
    public NoiseConfig Config { get; } = new();

    public void Shake(ShakeId id, float multiplier)
    {
        // An id that yields no preset is ignored.
        if (presets.Get(id) is { } preset)
        {
            // Requests stack: two in a row add two records whose offsets are summed. A new kind of
            // preset needs its own arm here.
            Config.Records.Add(preset switch
            {
                ShakeCameraNoiseItem noise => new ShakePerlinRecord(noise, multiplier),
                ShakeCameraCurveItem curve => new ShakeCurveRecord(curve, multiplier),
                _ => throw new NotImplementedException("Unknown type"),
            });
        }
    }
}
