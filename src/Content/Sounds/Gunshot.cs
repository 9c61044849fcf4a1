using Content.Kit.Sound;

namespace Content.Sounds;

/// <summary>A firearm's report: the crack at the muzzle, the blast with its thump, and the tail rolling off the walls.</summary>
/// <param name="Crack">The crack's level beside the body's 1.</param>
/// <param name="Bark">The pitch that the blast resonates at, which is most of what tells two guns apart.</param>
/// <param name="Body">The blast's decay time.</param>
/// <param name="Thump">The pitch that the thump settles on.</param>
/// <param name="Tail">The tail's decay time.</param>
/// <param name="Boom">The level of the pressure wave, felt more than heard, that gives a shot its weight.</param>
public sealed record Gunshot(float Crack, float Bark, float Body, float Thump, float Tail, float Boom = 0.9f)
{
    public float Seconds => Tail * 4.5f;

    public void Fire(Track sound)
    {
        var blast = sound.Blank(Body * 9)
            .Add(1, sound.Noise(Body * 7).LowPass(Track.Glide(Bark * 9, Bark, Body * 0.8f)).Decay(Body))
            .Add(0.9f, sound.Burst(Bark, Body * 1.1f, 2.5f))
            .Add(0.75f, sound.Thump(sound.About(Thump * 3.2f), Thump, Body * 1.1f))
            .Drive(2.6f);
        var tail = sound.Noise(Seconds).LowPass(Track.Glide(Bark * 4, Bark * 0.6f, Tail)).HighPass(Thump).Decay(Tail, 0.025f);

        // Below the blast, and kept clear of its drive, so that it stays round.
        var boom = sound.Thump(Thump * 2.4f, Thump * 0.6f, Body * 2.6f)
            .Add(0.5f, sound.Noise(Body * 14).LowPass(Thump * 1.4f, 1.4f).Decay(Body * 2.8f, 0.002f));

        sound.Add(0.85f, blast, at: 0.001f)
            .Echo(sound.About(Tail * 0.55f), 0.13f, Bark * 2)
            .Echo(sound.About(Tail * 1.3f), 0.05f, Bark)
            .Add(0.25f, tail)
            .Add(Crack, sound.Noise(0.03f).HighPass(2200).Decay(0.004f, 0.0001f))
            .Drive(1.3f)
            .Add(Boom, boom, at: 0.001f);
    }
}
