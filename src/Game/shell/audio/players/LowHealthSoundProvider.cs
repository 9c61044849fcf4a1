/*
 * Looks up the breath of the local player's skin each time Clip is read, using the profile kept
 * from the player-added signal.
 */
using Core.Players;
using Engine.Extensions.Audio;

namespace Game.Common.Audio;

/// <summary>How each skin breathes when near death.</summary>
public sealed record SkinsBreaths(IReadOnlyList<(SkinId Skin, SoundId Sound)> Breaths);

public interface ILowHealthSoundProvider
{
    AudioClipEntry? Clip { get; }
}

public sealed class LowHealthSoundProvider(ISoundDatabase sounds, SkinsBreaths breaths) : ILowHealthSoundProvider, ILocalPlayerAddedListener
{
    /// <summary>
    /// A skin listed twice makes ToDictionary throw.
    /// </summary>
    private readonly Dictionary<SkinId, SoundId> _bySkin = breaths.Breaths.ToDictionary();
    private Profile? _profile;

    /// <summary>
    /// Null until a local player is added, and for a skin or sound without an entry.
    /// </summary>
    public AudioClipEntry? Clip =>
        _profile is not null && _bySkin.TryGetValue(_profile.Skin, out var id) && sounds.Has(id) ? sounds.Get(id) : null;

    public void OnLocalPlayerAdded(PlayerAddedSignal signal) => _profile = signal.Profile;
}
