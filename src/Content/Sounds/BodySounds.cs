/*
 * Synthesizes footsteps, jumps, healing, panting, deaths and the breathing at critical health. The
 * Voices table drives the parts that depend on the skin: All makes a death and a breathing loop
 * from each row, and Breaths pairs the same rows with their loop ids. Sounds that do not depend on
 * the skin use the throat Anyone. All and Breaths are computed again on each read.
 */
using Content.Kit.Sound;
using Core.Players;
using Engine.Extensions.Audio;

namespace Content.Sounds;

/// <summary>What a person sounds like: boots, gear, breath, and each skin's own voice.</summary>
public static class BodySounds
{
    /// <summary>
    /// Must stay above Voices: static fields are initialized in textual order, and the first row
    /// there copies this value.
    /// </summary>
    private static readonly Throat Anyone = new(Pitch: 125);

    /// <summary>
    /// A new row is enough to give a skin its death and breathing sounds. The name becomes part of
    /// both sound ids, so it has to match the skin's id exactly.
    /// </summary>
    private static readonly (string Skin, Throat Throat)[] Voices =
    [
        ("SurvivorSkin", Anyone),
        ("DockerSkin", new(Pitch: 92, Size: 1.12f, Rasp: 0.7f)),
        ("RangerSkin", new(Pitch: 185, Size: 0.88f, Rasp: 0.25f)),
        ("DiverSkin", new(Pitch: 118, IsMasked: true)),
        ("WardenSkin", new(Pitch: 84, Size: 1.16f, Rasp: 0.5f, IsMasked: true)),
        ("KeeperSkin", new(Pitch: 142, Size: 1.02f, Rasp: 0.9f)),
    ];

    /// <summary>The loop that each skin breathes at critical health.</summary>
    public static IEnumerable<(SkinId Skin, SoundId Sound)> Breaths =>
        Voices.Select(voice => (new SkinId(voice.Skin), new SoundId(BreathId(voice.Skin))));

    /// <summary>
    /// With six voices this yields 20 recipes: seven shared ones, the plain death, six deaths by
    /// skin and six breathing loops.
    /// </summary>
    public static IEnumerable<SoundRecipe> All =>
    [
        Footstep("PlayerStep_Left", pitch: 1),
        Footstep("PlayerStep_Right", pitch: 1.14f),
        new("PlayerJump", 0.32f, 0.16f, Jump) { Takes = 2, PitchSpread = 0.05f },
        new("PlayerLand", 0.36f, 0.3f, Land) { Takes = 2, PitchSpread = 0.05f },
        new("PlayerHeal", 1.7f, 0.26f, Bandage),
        new("PlayerShieldUse", 1.7f, 0.3f, ChargeShield),
        new("Player_Stamina", 2.3f, 0.2f, Pant),
        Death("PlayerDeath", Anyone),
        .. Voices.Select(voice => Death($"PlayerDeath_{voice.Skin}", voice.Throat)),
        .. Voices.Select(voice => new SoundRecipe(BreathId(voice.Skin), 3.2f, 0.36f, sound => Gasp(sound, voice.Throat)) { Loops = true }),
    ];

    /// <summary>
    /// The one place where this id is formed, so that the loops in All and the references in
    /// Breaths cannot drift apart.
    /// </summary>
    private static string BreathId(string skin) => $"Breath_{skin}";

    /// <summary>
    /// The pitch scales the frequencies inside Tread. The right foot's 1.14 makes its thump settle
    /// near 71 instead of 62, so that two steps in a row differ.
    /// </summary>
    private static SoundRecipe Footstep(string id, float pitch) =>
        new(id, 0.2f, 0.21f, sound => Tread(sound, pitch)) { Takes = 4, PitchSpread = 0.07f };

    /// <summary>
    /// Serves the plain death and the skins' deaths alike; only the id and the throat differ.
    /// </summary>
    private static SoundRecipe Death(string id, Throat throat) =>
        new(id, 1.15f, 0.42f, sound => Fall(sound, throat)) { Takes = 2, Reach = 2, PitchSpread = 0.04f };

    // The heel's soft weight, then the sole rolling down, with only a breath of grit under it.
    private static void Tread(Track sound, float pitch) => sound
        .Add(1, sound.Thump(sound.About(120) * pitch, 62 * pitch, 0.022f))
        .Add(0.45f, sound.Burst(260 * pitch, 0.02f, 1.1f))
        .Add(0.3f, sound.Burst(420 * pitch, 0.022f, 1.1f), at: sound.About(0.05f, 0.25f))
        .Add(0.06f, sound.Debris(0.12f, 1800 * pitch, 500), at: 0.01f)
        .LowPass(1600, 1.2f);

    private static void Jump(Track sound) => sound
        .Add(0.8f, sound.Burst(600, 0.02f))
        .Add(0.5f, sound.Debris(0.1f, 2400, 900))
        .Add(0.6f, sound.Cloth(0.26f), at: 0.02f)
        .Add(0.7f, Anyone.BreatheOut(sound, 0.17f), at: 0.02f);

    /// <summary>
    /// Two bursts 0.04 seconds apart suggest one foot landing just after the other, with the gear
    /// settling behind them.
    /// </summary>
    private static void Land(Track sound) => sound
        .Add(1, sound.Thump(140, 55, 0.035f))
        .Add(0.8f, sound.Burst(420, 0.022f))
        .Add(0.6f, sound.Burst(560, 0.02f), at: 0.04f)
        .Add(0.35f, sound.Debris(0.22f, 2400, 800))
        .Add(0.2f, sound.Cloth(0.24f), at: 0.04f)
        .Add(0.14f, sound.Click(2900), at: 0.08f);

    /// <summary>
    /// The cry opens on a vowel picked by chance and closes on Oh. The body meets the ground at
    /// 0.62, where thump and burst coincide, and the clack follows 0.1 later. Move these three
    /// together.
    /// </summary>
    private static void Fall(Track sound, Throat throat) => sound
        .Add(1, throat.Cry(sound, sound.About(0.42f, 0.2f), sound.Chance.Pick([Vowel.Ah, Vowel.Eh, Vowel.Uh]), Vowel.Oh))
        .Add(0.16f, throat.BreatheOut(sound, 0.4f), at: 0.26f)
        .Add(0.14f, sound.Cloth(0.4f), at: 0.35f)
        .Add(0.7f, sound.Thump(120, 50, 0.05f), at: 0.62f)
        .Add(0.5f, sound.Burst(380, 0.035f), at: 0.62f)
        .Add(0.2f, sound.Clack(1300), at: 0.72f);

    private static void Pant(Track sound)
    {
        for (var i = 0; i < 3; i++)
        {
            // Falls from 1 through 0.78 to 0.56, so the breath calms down. The last intake starts
            // at 1.78 and ends at 2.06, inside the recipe's 2.3 seconds.
            var level = 1 - 0.22f * i;
            sound.Add(level, Anyone.BreatheOut(sound, 0.36f), at: i * 0.7f)
                .Add(level * 0.55f, Anyone.BreatheIn(sound, 0.28f), at: i * 0.7f + 0.38f);
        }
    }

    // Two ragged breaths over four heartbeats.
    private static void Gasp(Track sound, Throat throat)
    {
        // Breaths come every 1.6 seconds and heartbeats every 0.8, so two of one and four of the
        // other both fill the 3.2-second loop exactly. Change one spacing alone and the loop would
        // stumble where it restarts.
        for (var i = 0; i < 2; i++)
        {
            sound.Add(0.36f, throat.BreatheIn(sound, sound.About(0.55f)), at: i * 1.6f + 0.1f)
                .Add(0.55f, throat.BreatheOut(sound, sound.About(0.75f)), at: i * 1.6f + 0.74f);
        }

        for (var i = 0; i < 4; i++)
        {
            // A heartbeat is two thumps 0.24 seconds apart, the first driven and louder. At 0.8
            // seconds each, that makes 75 beats a minute.
            sound.Add(1, sound.Thump(95, 52, 0.04f).Drive(1.5f), at: i * 0.8f)
                .Add(0.65f, sound.Thump(115, 62, 0.03f), at: i * 0.8f + 0.24f);
        }
    }

    /// <summary>
    /// A tearing strip, two wraps of cloth and a sigh of relief. The sigh runs from 1.2 to 1.65,
    /// just inside the recipe's 1.7 seconds.
    /// </summary>
    private static void Bandage(Track sound) => sound
        .Add(0.4f, sound.Cloth(0.25f))
        .Add(1, sound.Grains(0.28f, 1100).BandPass(Track.Glide(1500, 4200, 0.2f), 1.4f).Swell(0.6f), at: 0.18f)
        .Add(0.55f, sound.Cloth(0.32f), at: 0.6f)
        .Add(0.6f, sound.Cloth(0.32f), at: 0.92f)
        .Add(0.4f, Anyone.BreatheOut(sound, 0.45f), at: 1.2f);

    /// <summary>
    /// Pitch and filter climb together from 0.3 to 1.3, and the chime at 1.2 rings in before the
    /// rise has ended, to mark the shield as charged.
    /// </summary>
    private static void ChargeShield(Track sound) => sound
        .Add(0.25f, sound.Cloth(0.25f))
        .Add(1, sound.Clack(1500), at: 0.22f)
        .Add(0.45f, sound.Tone(1, Track.Glide(140, 900, 0.7f), Wave.Saw).LowPass(Track.Glide(400, 3500, 0.7f), 3).Swell(0.8f), at: 0.3f)
        .Add(0.2f, sound.Grains(0.9f, 160).BandPass(5500, 2).Swell(0.8f), at: 0.4f)
        .Add(0.45f, sound.Chime(1175, 0.1f), at: 1.2f);
}
