using Game.Common.Cameras;

namespace Content.Tests;

public sealed class CameraChecks
{
    private readonly GameData _data = new();

    [Fact]
    public void EveryWeaponKicksWithACurveAndLandingsAndBlastsTrembleWithNoise()
    {
        var shakes = _data.CameraShakes;

        Assert.Subset(
            shakes.Curves.Select(preset => preset.ShakeId).ToHashSet(), _data.Inventory.Weapons.Select(row => row.Shake).ToHashSet());

        // A landing and the centre of a blast ask with a multiplier of 0, which would silence a curve.
        Assert.Subset(shakes.Noise.Select(preset => $"{preset.ShakeId}").ToHashSet(), new HashSet<string> { "Landing", "Explosion" });
    }

    [Fact]
    public void BlendsNameOnlyKnownCameras()
    {
        HashSet<string> known = [CameraBlendConfig.BlendFromAnyCameraLabel, .. CameraId.GetAllIds()];

        Assert.Subset(known, _data.CameraBlends.CustomBlends.SelectMany(row => new[] { row.From, row.To }).ToHashSet());
    }
}
