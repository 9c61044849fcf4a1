using Content.Kit.Sound;
using Core.Inventory;
using Core.Inventory.Weapons;
using Engine.Extensions.Audio;
using Game.Common.Audio;

namespace Content.Sounds;

/// <summary>Every sound of the game. No sample is made until something asks for it.</summary>
public static class SoundBank
{
    private static readonly SoundEntry[] Weapons = [.. Takes(ShotSounds.All), .. Takes(ReloadSounds.All)];

    /// <summary>All but the shots and reloads, which reach the sound database with their weapons.</summary>
    public static IReadOnlyList<SoundEntry> Entries { get; } =
    [
        CampMusic.Entry,
        .. Takes(SignalSounds.All),
        .. Takes(BodySounds.All),
        .. Takes(ReloadSounds.ShellByShell),
        .. Takes(ImpactSounds.All),
        .. Takes(AbilitySounds.All),
        MatchMusic.Entry,
    ];

    public static IEnumerable<SoundClip> Clips => Entries.Concat(Weapons).Select(entry => entry.AudioClip.AudioClip);

    public static WeaponSounds OfWeapon(ItemId weapon)
    {
        var ids = new SoundIdProvider();
        return new(TakesOf(ids.WeaponReloadingId(weapon)).SingleOrDefault(), [.. TakesOf(ids.PlayerShotId(weapon))]);

        static IEnumerable<AudioClipEntry> TakesOf(SoundId id) =>
            Weapons.Where(entry => entry.SoundId == id).Select(entry => entry.AudioClip);
    }

    private static IEnumerable<SoundEntry> Takes(IEnumerable<SoundRecipe> recipes) => recipes.SelectMany(recipe => recipe.Entries());
}
