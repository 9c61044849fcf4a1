using Core.Players;

namespace Core.Weapons.Accuracy;

/// <summary>A participant's present spread, in degrees.</summary>
public sealed class WeaponAccuracyModel
{
    /// <summary>The half-angle of the cone into which bullets scatter.</summary>
    public float Accuracy { get; set; }

    /// <summary>The part that recent shots have built up.</summary>
    public float Recoil { get; set; }

    /// <summary>The part that comes of standing or running.</summary>
    public float BaseAccuracy { get; set; }

    /// <summary>Seconds since the last shot, counted until the recoil starts to decay.</summary>
    public float RecoilTime { get; set; }
}

public sealed class WeaponAccuracyModelFiller(IWeaponEntityDatabase entities) : IPlayerFiller
{
    public void OnAdded(PlayerAddedSignal signal) => entities.Get(signal.Player.Id).AccuracyModel = new();

    public void OnRemoved(PlayerRemovedSignal signal)
    {
    }
}
