using Core.Characters.Weapons;
using Core.Players;

namespace Core.Weapons.TargetCapture;

/// <summary>How far the lock on one participant has come.</summary>
public sealed class TargetInfo(PlayerId playerId)
{
    public PlayerId PlayerId => playerId;

    /// <summary>Seconds spent capturing.</summary>
    public float CapturingTime { get; set; }

    public ECaptureStatus Status { get; set; }

    /// <summary>Set while the target is captured.</summary>
    public Body? Body { get; set; }
}

/// <summary>The local player's locks on enemies, for homing rockets.</summary>
public interface ITargetCaptureController
{
    /// <summary>Whether the weapon in hands can lock on.</summary>
    bool IsActive { get; }

    /// <summary>From 0 to 1 while capturing, else 0.</summary>
    float GetCapturingProgress(PlayerId playerId);

    void ResetCapturingProgress(PlayerId playerId);
    ECaptureStatus GetStatus(PlayerId playerId);
    IEnumerable<TargetInfo> GetTargets();
    IEnumerable<PlayerId> GetTargetsWithStatus(ECaptureStatus status);
    void SetTargetInAim(PlayerId playerId, bool isTargetInAim);
    void ClearTargets();
}
