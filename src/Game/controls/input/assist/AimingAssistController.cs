/*
 * Sorts enemies into zones around the local player's aim and derives the look slowdown from them.
 * Player signals maintain the local id and the list of others. Each Update with a weapon filters
 * that list to active non-friends and runs up to three vision checks, each taking the previous
 * zone as its candidates. The slowdown goes into AssistSensitivityMultiplier, so Update has to run
 * before the look is computed for the slowdown to count in the same frame.
 */
using Core.Characters.Weapons;
using Core.Inventory.Weapons;
using Core.Players;
using Core.PlayersCharacter;
using Core.Vision;
using Game.Common.Cameras;
using Orvo.Helpers;

namespace Game.Common.Input;

/// <summary>The enemies in play near the local player's line of aim, in three nested zones from red, the widest, to green.</summary>
public interface IAimingAssistController
{
    /// <summary>
    /// A live view of a list that Update clears and refills, so a caller that keeps the result must
    /// copy it.
    /// </summary>
    IReadOnlyList<PlayerId> RedZone { get; }
    IReadOnlyList<PlayerId> YellowZone { get; }
    IReadOnlyList<PlayerId> GreenZone { get; }

    /// <summary>Refills the zones, and slows the look down while someone is in one.</summary>
    void Update(WeaponEntity weaponEntity);

    /// <summary>The width of the red zone, in degrees.</summary>
    float HorizontalAimAngle(WeaponAimingAssist assist);
}

public sealed class AimingAssistController(
    PlayerControls controls,
    ICameraSwitchController cameras,
    ICharacterDatabase characters,
    ICharacterContextDatabase contexts,
    IPlayerSquareVision vision) : IAimingAssistController, IPlayerAddedListener, IPlayerRemovedListener
{
    private readonly List<PlayerId> _others = [];
    private readonly List<PlayerId> _enemies = [];
    private readonly List<PlayerId> _red = [];
    private readonly List<PlayerId> _yellow = [];
    private readonly List<PlayerId> _green = [];
    private PlayerId _localId;

    public IReadOnlyList<PlayerId> RedZone => _red;
    public IReadOnlyList<PlayerId> YellowZone => _yellow;
    public IReadOnlyList<PlayerId> GreenZone => _green;

    public void OnPlayerAdded(PlayerAddedSignal signal)
    {
        if (signal.Player.Type == EPlayerType.Local)
        {
            _localId = signal.Player.Id;
        }
        else
        {
            _others.Add(signal.Player.Id);
        }
    }

    public void OnPlayerRemoved(PlayerRemovedSignal signal) => _others.Remove(signal.Player.Id);

    public void Update(WeaponEntity weaponEntity)
    {
        if (weaponEntity.WeaponInstance is not { AimingAssist: var assist } weapon)
        {
            // Without this reset, the slowdown set for the last weapon would stay on the look.
            controls.AssistSensitivityMultiplier = 1;
            return;
        }

        var angle = HorizontalAimAngle(assist);
        FindEnemies();
        Narrow(_enemies, _red, weapon.Distance, angle);
        // The inner angles are fractions of the red one: with an angle of 12 and a YellowZone of
        // 0.5, yellow is checked at 6 degrees.
        Narrow(_red, _yellow, weapon.Distance, assist.YellowZone * angle);
        Narrow(_yellow, _green, weapon.Distance, assist.GreenZone * angle);
        // Yellow is tested first because its members come from red, so red is filled as well.
        // Green has no slowdown of its own.
        controls.AssistSensitivityMultiplier = _yellow.Count > 0 ? assist.YellowZoneSlowdown : _red.Count > 0 ? assist.RedZoneSlowdown : 1;
    }

    public float HorizontalAimAngle(WeaponAimingAssist assist)
    {
        if (cameras.Current is not { } camera)
        {
            return 0;
        }

        // With a horizontal field of view of 90, an aspect of 1.5 and a RedZone of 0.2, this gives
        // 90 * 0.2 / 1.5 = 12.
        return CameraExtensions.HorizontalFov(camera.FieldOfView, camera.Aspect) * assist.RedZone / camera.Aspect;
    }

    private void FindEnemies()
    {
        _enemies.Clear();
        foreach (var id in _others)
        {
            if (contexts.Get(id).IsActive && !characters.IsFriend(_localId, id))
            {
                _enemies.Add(id);
            }
        }
    }

    private void Narrow(List<PlayerId> wider, List<PlayerId> zone, float distance, float angle)
    {
        // Cleared before the test, so that an empty wider list empties this zone too, without a
        // vision check.
        zone.Clear();
        if (wider.Count > 0)
        {
            vision.CheckVision(_localId, wider, zone, distance, angle, skipRaycast: false);
        }
    }
}
