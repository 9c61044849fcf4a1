/*
 * Two independent listeners to the same death: one plays the sound of the victim's skin at the
 * victim's head, the other an unplaced sound when the local player is the killer.
 */
using Core.Players;
using Core.PlayersDamage;
using Engine.Extensions.Audio;

namespace Game.Common.Audio;

public sealed class PlayerDeathSoundPlayer(
    ISoundController sounds,
    IPlayerPositionHelper positions,
    ISoundIdProvider ids,
    IProfileDatabase profiles)
    : IPlayerDeadListener
{
    public void OnPlayerDead(PlayerDeadSignal signal) =>
        sounds.Play(ids.PlayerDeathId(profiles.Get(signal.Player.Id).Skin), positions.GetHeadPosition(signal.Player.Id));
}

/// <summary>Confirms the local player's kills.</summary>
public sealed class PlayerTargetDeathSoundPlayer(ISoundController sounds, ISoundIdProvider ids, ILocalPlayerProvider localPlayer)
    : IPlayerDeadListener
{
    public void OnPlayerDead(PlayerDeadSignal signal)
    {
        // The id is tested first, so nothing is confirmed while there is no local player.
        if (!localPlayer.Id.IsNull() && localPlayer.IsLocal(signal.Killer.Id))
        {
            sounds.Play(ids.PlayerTargetDeathId());
        }
    }
}
