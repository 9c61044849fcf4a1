/*
 * Layers the shot of each weapon on a Track. Firearm joins a Gunshot's report to the click or rack
 * of the gun's mechanism, while the fist, knife, energy gun and launcher have layering methods of
 * their own. Both ways end in Shot, which names the recipe and gives it the common settings.
 * SoundBank reads All once, then looks up a weapon's takes by sound id. The layering runs only
 * when a recipe's delegate is called.
 */
using Content.Kit.Sound;

namespace Content.Sounds;

/// <summary>Every weapon's voice. A blow is heard only when it lands, so the melee sounds are hits.</summary>
public static class ShotSounds
{
    /// <summary>
    /// Pistol and Smg state a Boom; the four below leave it out and share Gunshot's default, so a
    /// change to that default alters all four.
    /// </summary>
    private static readonly Gunshot Pistol = new(Crack: 0.8f, Bark: 1050, Body: 0.026f, Thump: 110, Tail: 0.13f, Boom: 1.1f);
    private static readonly Gunshot Smg = new(Crack: 0.45f, Bark: 1600, Body: 0.017f, Thump: 120, Tail: 0.08f, Boom: 1.6f);
    private static readonly Gunshot Rifle = new(Crack: 0.8f, Bark: 560, Body: 0.034f, Thump: 76, Tail: 0.17f);
    private static readonly Gunshot BurstRifle = new(Crack: 1.2f, Bark: 820, Body: 0.022f, Thump: 100, Tail: 0.15f);
    private static readonly Gunshot Shotgun = new(Crack: 0.5f, Bark: 330, Body: 0.06f, Thump: 52, Tail: 0.25f);
    private static readonly Gunshot Sniper = new(Crack: 1.5f, Bark: 620, Body: 0.05f, Thump: 46, Tail: 0.48f);

    /// <summary>
    /// Builds new recipes at each read. The pistol, Smg and rifles sound their mechanism within
    /// 0.05 s of the start, under the report, but the shotgun is racked at 0.36 s and the sniper at
    /// 0.62 s.
    /// </summary>
    public static IEnumerable<SoundRecipe> All =>
    [
        Shot("Fist", 0.3f, 0.55f, reach: 1, Punch),
        Shot("Knife", 0.4f, 0.5f, reach: 1, Stab),
        Firearm("Pistol", Pistol, 0.72f, reach: 4, sound => sound.Add(0.2f, sound.Click(2600), at: 0.05f)),
        Firearm("Smg", Smg, 0.5f, reach: 3.5f, sound => sound.Add(0.32f, sound.Click(3300), at: 0.028f)),
        Firearm("Rifle", Rifle, 0.7f, reach: 5, sound => sound.Add(0.2f, sound.Clack(1700), at: 0.035f)),
        Firearm("BurstRifle", BurstRifle, 0.68f, reach: 5, sound => sound.Add(0.16f, sound.Ring(2150, 0.035f, 1.5f, 2.3f), at: 0.008f)),
        Firearm("Shotgun", Shotgun, 0.8f, reach: 5, sound => ReloadSounds.Rack(sound, at: 0.36f, pitch: 1150, level: 0.3f)),
        Firearm("Sniper", Sniper, 0.88f, reach: 8, sound => ReloadSounds.Rack(sound, at: 0.62f, pitch: 1900, level: 0.2f)),
        Shot("EnergyGun", 0.45f, 0.45f, reach: 4, Bolt),
        Shot("Launcher", 1.7f, 0.78f, reach: 6, Rocket),
    ];

    /// <summary>
    /// The name must agree with the shot id that SoundBank.OfWeapon asks for: a mismatch gives an
    /// empty list of shots there, not an error.
    /// </summary>
    private static SoundRecipe Shot(string weapon, float seconds, float peak, float reach, Action<Track> make) =>
        new($"PlayerShot_Weapon.{weapon}", seconds, peak, make) { Takes = 3, Reach = reach, PitchSpread = 0.03f };

    /// <summary>
    /// Adding the delegates makes one that calls Fire first and then the mechanism, on the same
    /// track.
    /// </summary>
    private static SoundRecipe Firearm(string weapon, Gunshot report, float peak, float reach, Action<Track> mechanism) =>
        Shot(weapon, report.Seconds, peak, reach, report.Fire + mechanism);

    /// <summary>
    /// The whoosh leads and the blow lands at 0.035 s. Drive follows the layers so that it works on
    /// their sum.
    /// </summary>
    private static void Punch(Track sound) => sound
        .Add(0.25f, sound.Whoosh(0.06f, 900, passing: 0.8f))
        .Add(1, sound.Thump(sound.About(190), 62, 0.035f), at: 0.035f)
        .Add(0.9f, sound.Burst(1100, 0.011f), at: 0.035f)
        .Add(0.6f, sound.Burst(380, 0.03f, 1.5f), at: 0.04f)
        .Add(0.12f, sound.Cloth(0.18f), at: 0.06f)
        .Drive(2);

    private static void Stab(Track sound) => sound
        .Add(0.5f, sound.Whoosh(0.08f, 4200, passing: 0.7f))
        .Add(0.8f, sound.Noise(0.16f).BandPass(Track.Glide(5200, 1100, 0.04f), 2).Decay(0.04f), at: 0.04f)
        .Add(1.1f, sound.Thump(200, 70, 0.03f), at: 0.045f)
        .Add(0.2f, sound.Ring(sound.About(3900), 0.06f, 1.34f, 1.9f), at: 0.04f);

    private static void Bolt(Track sound)
    {
        // Kept outside the lambda so that About is asked once and the whole tone follows one
        // glide. The sine swings the pitch 16% either way: round the final 210 Hz, from about 176
        // to 244.
        var fall = Track.Glide(sound.About(2600), 210, 0.032f);
        sound.Add(0.8f, sound.Tone(0.3f, t => fall(t) * (1 + 0.16f * MathF.Sin(MathF.Tau * 135 * t)), Wave.Saw)
                .LowPass(Track.Glide(8000, 700, 0.05f), 2.5f)
                .Decay(0.05f))
            .Add(0.9f, sound.Thump(260, 64, 0.04f))
            .Add(0.4f, sound.Burst(5200, 0.005f))
            .Add(0.2f, sound.Debris(0.22f, 6000, 500))
            .Drive(1.8f)
            .Echo(0.085f, 0.16f, 2600);
    }

    /// <summary>
    /// The grains join the noise before the filter, so both share one falling band and one decay.
    /// That layer starts at 0.04 s and lasts 1.6 s, which fits the recipe's 1.7 s.
    /// </summary>
    private static void Rocket(Track sound) => sound
        .Add(1, sound.Thump(170, 44, 0.085f))
        .Add(0.7f, sound.Burst(260, 0.06f, 4))
        .Add(0.6f, sound.Burst(2400, 0.012f))
        .Add(0.75f, sound.Noise(1.6f).Add(7, sound.Grains(1.6f, 420))
            .BandPass(Track.Glide(2600, 380, 0.4f), 1.1f)
            .Decay(0.4f, 0.07f), at: 0.04f)
        .Add(0.3f, sound.Noise(1.6f).LowPass(170).Decay(0.45f, 0.05f))
        .Drive(2);
}
