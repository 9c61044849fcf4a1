namespace Content.Kit.Sound;

/// <summary>Small everyday noises that larger sounds are put together from.</summary>
public static class Foley
{
    extension(Track track)
    {
        /// <summary>A band of noise that dies away at once.</summary>
        public Track Burst(float pitch, float decay, float sharpness = 0.8f) =>
            track.Noise(decay * 6).BandPass(track.About(pitch), sharpness).Decay(decay);

        /// <summary>A small steel part hitting its stop.</summary>
        public Track Click(float pitch) => track.Blank(0.07f)
            .Add(1, track.Burst(pitch * 1.5f, 0.0025f))
            .Add(0.55f, track.Ring(track.About(pitch, 0.04f), 0.009f, 1.47f, 2.09f, 2.56f, 3.31f));

        /// <summary>A heavy part seating: contact, then the catch, over the knock of the whole piece.</summary>
        public Track Clack(float pitch) => track.Blank(0.16f)
            .Add(0.55f, track.Click(pitch * 1.3f))
            .Add(1, track.Click(pitch), at: 0.016f)
            .Add(0.6f, track.Burst(pitch * 0.35f, 0.014f, 2), at: 0.016f)
            .Add(0.4f, track.Thump(pitch * 0.16f, pitch * 0.09f, 0.02f), at: 0.016f);

        /// <summary>Steel running along steel.</summary>
        public Track Slide(float length, float from, float to) => track.Noise(length)
            .Add(2.5f, track.Grains(length, 500))
            .BandPass(Track.Glide(from, to, length * 0.6f), 3.5f)
            .Swell(0.7f);

        public Track Cloth(float length) => track.Noise(length)
            .Add(4, track.Grains(length, 260))
            .BandPass(track.About(1500), 0.6f)
            .LowPass(5000)
            .Swell(0.35f);

        /// <summary>Something swung through the air, passing at the given share of its length.</summary>
        public Track Whoosh(float length, float pitch, float passing = 0.5f) => track.Noise(length)
            .BandPass(t => pitch * (0.4f + 0.6f * MathF.Exp(-MathF.Pow((t / length - passing) * 3, 2))), 1.8f)
            .Swell(passing);

        /// <summary>Bits scattering and settling.</summary>
        public Track Debris(float length, float pitch, float perSecond) =>
            track.Grains(length, perSecond).BandPass(track.About(pitch), 1.6f).Decay(length * 0.35f, 0.004f);

        /// <summary>A clean bell, for signals.</summary>
        public Track Chime(float pitch, float decay) => track.Tone(decay * 6, pitch).Decay(decay, 0.003f)
            .AddScaled(0.28f, track.Tone(decay * 3, pitch * 2).Decay(decay * 0.5f, 0.002f))
            .AddScaled(0.1f, track.Tone(decay * 1.5f, pitch * 4.02f).Decay(decay * 0.22f, 0.001f));
    }
}
