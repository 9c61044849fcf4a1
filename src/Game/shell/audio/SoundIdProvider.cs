using Core.Inventory;
using Core.Players;
using Engine.Extensions.Audio;

namespace Game.Common.Audio;

/// <summary>The naming scheme of the game's sounds.</summary>
public interface ISoundIdProvider
{
    SoundId PlayerDeathId(SkinId skin);

    SoundId PlayerTargetDeathId();

    SoundId PlayerShotId(ItemId weapon);

    SoundId WeaponReloadingId(ItemId weapon);

    SoundId BulletContactedId(string tag);

    SoundId GameOverId(bool isWin);

    SoundId UiAudioClipId(EUiAudioClip clip);

    SoundId GunfightBombExplosionId();

    SoundId PlayerStepId(SoundId side);
}

public sealed class SoundIdProvider : ISoundIdProvider
{
    private const string PlayerDeath = "PlayerDeath";

    // Shots, impacts and steps are asked for all the time, so each id is built only once.
    private readonly Dictionary<(string Prefix, string Name), SoundId> _built = [];

    /// <summary>A skin's second version, whose id ends in 2, shares the voice of the first.</summary>
    public SoundId PlayerDeathId(SkinId skin) =>
        string.IsNullOrEmpty(skin.Value) ? PlayerDeath : Join(PlayerDeath, skin.Value.TrimEnd('2'));

    public SoundId PlayerTargetDeathId() => "PlayerTargetDeath";

    public SoundId PlayerShotId(ItemId weapon) => Join("PlayerShot", weapon.ToString());

    public SoundId WeaponReloadingId(ItemId weapon) => Join("WeaponReloading", weapon.ToString());

    public SoundId BulletContactedId(string tag) => Join("BulletContacted", tag);

    public SoundId GameOverId(bool isWin) => isWin ? "GameOver_Win" : "GameOver_Lose";

    public SoundId UiAudioClipId(EUiAudioClip clip) => Join("UiAudioClip", clip.ToString());

    public SoundId GunfightBombExplosionId() => "GunfightBombExplosion";

    public SoundId PlayerStepId(SoundId side) => Join("PlayerStep", side);

    private SoundId Join(string prefix, string name) =>
        _built.TryGetValue((prefix, name), out var id) ? id : _built[(prefix, name)] = $"{prefix}_{name}";
}
