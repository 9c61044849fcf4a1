/*
 * Both signals and a per-frame look at the movement state drive the camera. Enabling the local
 * player makes first person the default and goes to it without a blend, while its death blends to
 * third person. Gliding raises a flag and sets a timer; the states after it run the timer down in
 * third person until the default camera returns.
 */
using Core.Characters;
using Core.PlayersDamage;
using Core.Shared;
using Game.Common.Cameras;

namespace Core.Players;

/// <summary>Picks the camera from the local player's life and movement: first person on foot, from behind when gliding or dead.</summary>
public sealed class LocalPlayerCameraSwitcher(
    ICharacterContextDatabase contexts,
    ICameraSwitchController cameras,
    ILocalPlayerProvider localPlayer,
    ICameraSettings cameraSettings) : ILocalPlayerAddedListener, IPlayerDeadListener, IPlayerEnableListener, IUpdatable, IDisposable
{
    private const float FollowAfterGlide = 1.5f;

    private CharacterContext? _characterContext;
    private bool _followTheCamera;
    private float _pause;

    public void OnLocalPlayerAdded(PlayerAddedSignal signal) => _characterContext = contexts.Get(signal.Player.Id);

    public void OnPlayerDead(PlayerDeadSignal signal)
    {
        if (localPlayer.IsLocal(signal.Player.Id))
        {
            cameras.SetCamera(CameraId.Tps, ignoreBlending: false);
        }
    }

    public void OnPlayerEnable(PlayerEnableSignal signal)
    {
        if (signal.Player.Type != EPlayerType.Local)
        {
            return;
        }

        cameraSettings.DefaultCamera = CameraId.Fps;
        cameras.SetDefaultCamera(ignoreBlending: true);
    }

    public void Update(float deltaTime)
    {
        switch (_characterContext?.CurrentState)
        {
            case ECharacterState.Water:
                // Water cuts any follow short without a blend, and asks for the default camera in
                // every frame spent in it.
                StopFollowing(ignoreBlending: true);
                break;
            case ECharacterState.Gliding:
                _followTheCamera = true;
                // The timer is set again in every gliding frame, so the countdown starts only once
                // the state has changed.
                _pause = FollowAfterGlide;
                cameras.SetCamera(CameraId.Airdrop, ignoreBlending: false);
                break;
            // When the follow is over no case matches on foot, and Update leaves the camera as it
            // is.
            case not null when _followTheCamera:
                FollowLanding(deltaTime);
                break;
        }
    }

    public void Dispose() => _characterContext = null;

    private void FollowLanding(float deltaTime)
    {
        cameras.SetCamera(CameraId.Tps, ignoreBlending: false);
        _pause -= deltaTime;
        // Zero does not pass this test: with frames of 0.5 the pause goes 1.0, 0.5, 0, -0.5, and
        // the default camera returns on the fourth.
        if (_pause < 0)
        {
            StopFollowing(ignoreBlending: false);
        }
    }

    private void StopFollowing(bool ignoreBlending)
    {
        cameras.SetDefaultCamera(ignoreBlending);
        _followTheCamera = false;
    }
}
