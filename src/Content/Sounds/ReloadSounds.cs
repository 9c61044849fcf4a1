/*
 * Synthesizes the reload of each weapon, and the single steps of loading a shotgun shell by shell.
 * Reload turns a weapon's name, a length and a drawing method into a recipe. The longer methods
 * read the track's length and place their moments as shares of it, so one method serves guns with
 * different reload times. Rack, the pull of a bolt or pump, is public and closes both the magazine
 * change and the shotgun's loading.
 */
using Content.Kit.Sound;

namespace Content.Sounds;

/// <summary>The handling of each weapon. Moments are shares of the whole sound, which ends just before the reload does.</summary>
public static class ReloadSounds
{
    /// <summary>
    /// The magazine guns share ChangeMagazine and differ in length and pitch: the lower the pitch,
    /// the heavier the gun sounds.
    /// </summary>
    public static IEnumerable<SoundRecipe> All =>
    [
        Reload("Fist", 0.4f, sound => sound.Add(1, sound.Cloth(0.35f))) with { Peak = 0.1f },
        Reload("Knife", 0.5f, sound => sound.Add(1, sound.Slide(0.2f, 3000, 6000)).Add(0.5f, sound.Ring(4100, 0.05f, 1.34f), at: 0.16f)),
        Reload("Pistol", 1.4f, sound => ChangeMagazine(sound, pitch: 2500)),
        Reload("Smg", 1.7f, sound => ChangeMagazine(sound, pitch: 2950)),
        Reload("Rifle", 2, sound => ChangeMagazine(sound, pitch: 1500)),
        Reload("BurstRifle", 2, sound => ChangeMagazine(sound, pitch: 1950)),
        Reload("Sniper", 2.5f, sound => ChangeMagazine(sound, pitch: 1200)),
        Reload("Shotgun", 0.45f, sound => sound.Add(0.4f, sound.Cloth(0.3f)).Add(1, sound.Clack(1300), at: 0.14f)),
        Reload("EnergyGun", 2.9f, ChangeCell),
        Reload("Launcher", 2.7f, LoadRocket),
    ];

    /// <summary>
    /// These ids are written out in full because they do not follow the pattern that Reload builds.
    /// </summary>
    public static IEnumerable<SoundRecipe> ShellByShell =>
    [
        new("Weapons.Shotgun.Reload.Insert", 0.28f, 0.3f, InsertShell) { Takes = 3, PitchSpread = 0.03f },
        new("Weapons.Shotgun.Reload.Close", 0.45f, 0.38f, sound => Rack(sound, at: 0.06f, pitch: 1150, level: 1)),
    ];

    /// <summary>A bolt or a pump, pulled back and driven home.</summary>
    public static void Rack(Track sound, float at, float pitch, float level) => sound
        .Add(level * 0.35f, sound.Slide(0.08f, pitch, pitch * 1.8f), at)
        .Add(level * 0.65f, sound.Clack(pitch * 1.2f), at + 0.06f)
        .Add(level * 0.3f, sound.Slide(0.06f, pitch * 1.8f, pitch), at + 0.15f)
        .Add(level, sound.Clack(pitch), at + 0.19f);

    /// <summary>
    /// The name becomes the end of the sound's id and must match the weapon's own. The peak of 0.36
    /// is shared; Fist lowers it to 0.1 with a copy.
    /// </summary>
    private static SoundRecipe Reload(string weapon, float seconds, Action<Track> make) =>
        new($"WeaponReloading_Weapon.{weapon}", seconds, 0.36f, make);

    /// <summary>
    /// Shares become seconds here: for the pistol's 1.4 the release clicks at 0.14 and the new
    /// magazine locks home at 0.78. The slide before it starts 0.09 earlier and lasts 0.1, so it
    /// runs right into the clack. These two offsets are fixed, since a hand moves no slower for a
    /// longer reload.
    /// </summary>
    private static void ChangeMagazine(Track sound, float pitch)
    {
        var whole = sound.Seconds;
        sound.Add(0.12f, sound.Cloth(0.25f))
            .Add(0.5f, sound.Click(pitch * 1.3f), at: whole * 0.1f)
            .Add(0.32f, sound.Slide(0.16f, pitch * 1.2f, pitch * 0.6f), at: whole * 0.12f)
            .Add(0.16f, sound.Cloth(whole * 0.24f), at: whole * 0.26f)
            .Add(0.3f, sound.Slide(0.1f, pitch * 0.6f, pitch * 1.1f), at: whole * 0.56f - 0.09f)
            .Add(0.9f, sound.Clack(pitch * 0.75f), at: whole * 0.56f);
        // Rack's last clack comes 0.19 after its start, so it falls 0.05 before the 85% mark: at
        // 1.14 seconds for the pistol. In a much shorter reload, the fixed 0.24 would pull the
        // rack into the magazine's clack.
        Rack(sound, at: whole * 0.85f - 0.24f, pitch, level: 1);
    }

    /// <summary>
    /// The shell slides in, clicks past the catch at 0.06 and rings briefly. The ring's pitch
    /// varies, so that repeated shells do not sound alike.
    /// </summary>
    private static void InsertShell(Track sound) => sound
        .Add(0.4f, sound.Slide(0.07f, 900, 1700))
        .Add(1, sound.Click(1500), at: 0.06f)
        .Add(0.7f, sound.Ring(sound.About(420), 0.018f, 2.1f, 3.2f), at: 0.065f)
        .Add(0.35f, sound.Click(2400), at: 0.11f);

    /// <summary>
    /// The old cell comes loose at 8% and its hum dies away; the new one locks at 56%. The charge
    /// then rises from 60% to 84%, and the chime at 83% lands on its very end.
    /// </summary>
    private static void ChangeCell(Track sound)
    {
        var whole = sound.Seconds;
        sound.Add(0.6f, sound.Clack(1800), at: whole * 0.08f)
            .Add(0.25f, sound.Tone(0.6f, Track.Glide(1300, 110, 0.16f), Wave.Triangle).Decay(0.22f, 0.01f), at: whole * 0.1f)
            .Add(0.25f, sound.Burst(5500, 0.1f), at: whole * 0.11f)
            .Add(0.14f, sound.Cloth(whole * 0.2f), at: whole * 0.3f)
            .Add(1, sound.Clack(1250), at: whole * 0.56f)
            .Add(0.2f, sound.Tone(whole * 0.24f, Track.Glide(160, 2200, 0.5f), Wave.Saw).LowPass(3000).Swell(0.8f), at: whole * 0.6f)
            .Add(0.25f, sound.Chime(1760, 0.05f), at: whole * 0.83f);
    }

    /// <summary>
    /// The rocket's slide runs from 43% to 61% of the whole, so the clack at 60% sounds as it
    /// reaches the bottom, and the tube's low ring answers at 61%. Change the slide's length and
    /// both have to move.
    /// </summary>
    private static void LoadRocket(Track sound)
    {
        var whole = sound.Seconds;
        sound.Add(0.6f, sound.Clack(1000), at: whole * 0.08f)
            .Add(0.18f, sound.Cloth(whole * 0.22f), at: whole * 0.16f)
            .Add(0.35f, sound.Ring(330, 0.06f, 2, 3.05f, 4.2f), at: whole * 0.42f)
            .Add(0.4f, sound.Slide(whole * 0.18f, 420, 950), at: whole * 0.43f)
            .Add(0.9f, sound.Clack(700), at: whole * 0.6f)
            .Add(0.6f, sound.Ring(165, 0.07f, 2, 3.05f, 4.2f), at: whole * 0.61f)
            .Add(0.8f, sound.Clack(1400), at: whole * 0.8f);
    }
}
