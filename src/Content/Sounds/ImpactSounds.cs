/*
 * Synthesizes bullet impacts for six tags, and one explosion. Impact builds the id from the tag
 * and gives the impacts common settings, while the material methods draw the sound itself. Most
 * layers are short bursts and thumps; what separates the materials is the pitch and the ringing or
 * debris that follows.
 */
using Content.Kit.Sound;

namespace Content.Sounds;

/// <summary>Bullets arriving, by the tag of what they hit, and the blast of every explosion.</summary>
public static class ImpactSounds
{
    /// <summary>
    /// Untagged objects and the default effect both sound like stone. Flesh overrides the shared
    /// peak and reach, 0.5 against 0.38 and 3 against 1.8, so that hits on a player stand out.
    /// </summary>
    public static IEnumerable<SoundRecipe> All =>
    [
        Impact("Player", 0.2f, Flesh) with { Peak = 0.5f, Reach = 3 },
        Impact(SceneObject.Untagged, 0.3f, Stone),
        Impact("DefaultEffect", 0.3f, Stone),
        Impact("Metal", 0.42f, Metal),
        Impact("Wood", 0.24f, Wood),
        Impact("Earth", 0.32f, Earth),
        new("GunfightBombExplosion", 3.2f, 0.7f, Explosion) { Takes = 2, Reach = 9, PitchSpread = 0.06f },
    ];

    /// <summary>
    /// The tag is part of the id, so it must be spelled exactly as on the objects that are hit.
    /// </summary>
    private static SoundRecipe Impact(string tag, float seconds, Action<Track> make) =>
        new($"BulletContacted_{tag}", seconds, 0.38f, make) { Takes = 4, Reach = 1.8f, PitchSpread = 0.1f };

    private static void Flesh(Track sound) => sound
        .Add(0.9f, sound.Thump(sound.About(260), 95, 0.022f))
        .Add(1, sound.Burst(1700, 0.008f))
        .Add(0.7f, sound.Noise(0.15f).BandPass(Track.Glide(1200, 350, 0.03f), 2.5f).Decay(0.028f), at: 0.004f)
        .Drive(2);

    /// <summary>
    /// The drive comes last and so roughens the debris along with the crack.
    /// </summary>
    private static void Stone(Track sound) => sound
        .Add(1, sound.Burst(3000, 0.005f, 0.6f))
        .Add(0.7f, sound.Burst(900, 0.016f, 1.5f))
        .Add(0.35f, sound.Thump(300, 150, 0.012f))
        .Add(0.26f, sound.Debris(0.27f, 3800, 260), at: 0.02f)
        .Drive(1.6f);

    /// <summary>
    /// The uneven ratios in Ring keep the partials from fusing into a musical note. The last layer,
    /// a narrow band sliding from 5200 to 1900, is a ricochet whose level itself varies widely, so
    /// some takes whine and others hardly do.
    /// </summary>
    private static void Metal(Track sound) => sound
        .Add(1, sound.Burst(4200, 0.004f, 0.6f))
        .Add(0.8f, sound.Ring(sound.About(1150, 0.3f), 0.06f, 1.41f, 1.93f, 2.72f, 3.55f, 4.81f))
        .Add(0.4f, sound.Ring(sound.About(290, 0.2f), 0.04f, 1.6f, 2.3f))
        .Add(sound.About(0.1f, 1), sound.Noise(0.36f).BandPass(Track.Glide(5200, 1900, 0.2f), 28).Swell(0.15f), at: 0.015f);

    /// <summary>
    /// Fewer partials and a decay of 0.02, against 0.06 for metal, make this a knock and not a
    /// clang.
    /// </summary>
    private static void Wood(Track sound) => sound
        .Add(0.8f, sound.Burst(2200, 0.004f))
        .Add(1, sound.Ring(sound.About(330, 0.18f), 0.02f, 1.7f, 2.76f, 4.1f))
        .Add(0.5f, sound.Burst(620, 0.02f, 3))
        .Add(0.3f, sound.Debris(0.14f, 2300, 300), at: 0.01f)
        .Drive(1.5f);

    private static void Earth(Track sound) => sound
        .Add(0.9f, sound.Thump(sound.About(170), 70, 0.024f))
        .Add(1, sound.Burst(520, 0.02f))
        .Add(0.25f, sound.Burst(2400, 0.04f, 0.5f))
        .Add(0.2f, sound.Debris(0.28f, 1700, 420), at: 0.03f);

    /// <summary>
    /// The order matters: drive and echo act on the blast alone, and the debris is added
    /// afterwards, so it stays crisp. The grains are mixed into the noise before its filter closes,
    /// so the crackle darkens with the blast. The longest rumble fills the recipe's 3.2 seconds,
    /// and the debris ends by 2.35.
    /// </summary>
    private static void Explosion(Track sound) => sound
        .Add(0.8f, sound.Burst(2600, 0.014f, 0.4f))
        .Add(1, sound.Thump(130, 36, 0.22f))
        .Add(1.2f, sound.Noise(1.6f).Add(9, sound.Grains(1.6f, 300)).LowPass(Track.Glide(6000, 320, 0.13f)).Decay(0.3f, 0.002f))
        .Add(0.55f, sound.Noise(3.2f).LowPass(Track.Glide(420, 110, 0.7f)).Decay(0.8f, 0.08f))
        .Drive(3.2f)
        .Echo(0.34f, 0.2f, 600)
        .Add(0.12f, sound.Debris(2, 2400, 70), at: 0.35f)
        .Add(0.1f, sound.Debris(1.6f, 800, 24), at: 0.5f);
}
