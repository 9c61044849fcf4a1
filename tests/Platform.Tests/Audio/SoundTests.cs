/*
 * Checks sound sources and the software mixer by the frames they produce, with no real speakers. A
 * test connects a mixer, starts sources through `Source` and pulls frames with `Mix`, each call
 * carrying on where the last one ended. The clips from `Steady` hold one constant level, so a
 * frame shows directly the gain applied to it, and any jump between frames comes from the mixing.
 * `LargestStep` measures such jumps against `Quietest`.
 */
using Tests;

namespace Platform.Tests;

public sealed class SoundTests : HostTest
{
    [Fact]
    public void WithoutSpeakersASourceKeepsTimeAndNoSampleIsMade()
    {
        var clip = new SoundClip("Steady", 1, () => []);
        var source = Source(new());
        Host.Sound.Preload([clip]);

        source.PlayOneShot(clip);
        StepSeconds(0.9f);
        Assert.True(source.IsPlaying);
        StepSeconds(0.2f);
        Assert.False(source.IsPlaying);

        (source.Clip, source.Loop) = (clip, true);
        source.Play();
        StepSeconds(3);
        Assert.True(source.IsPlaying);
        source.Owner.IsActive = false;
        // The clip was preloaded and played, yet is not ready: without a mixer its samples are not
        // asked for, and playing is only a matter of time.
        Assert.False(source.IsPlaying || clip.IsReady);
    }

    [Fact]
    public void ASpatialSoundComesFromItsSideOfTheCameraAndFadesWithDistance()
    {
        var mixer = Host.Sound.ConnectSpeakers();
        var camera = new SceneObject("Camera").Add(new Camera()).Owner;
        var source = Source(new() { IsSpatial = true, MaxDistance = 100, Clip = Steady(0.5f), Loop = true });
        source.Play();
        Mix(mixer, 0.01f);

        Vector2 HeardFrom(float x)
        {
            source.Owner.Position = new(x, 0, 0);
            // The step comes between the move and the mix, so that the new position is taken up.
            // The last frame of the block is the one read, after any change of gain within it.
            Step();
            return Mix(mixer)[^1];
        }

        var near = HeardFrom(4);
        Assert.True(near.Y > 2 * near.X && near.X > 0);
        // Twice the distance gives half the loudness, and a camera turned half round below swaps
        // the two ears.
        Assert.Equal(near.Y / 2, HeardFrom(8).Y, tolerance: 0.005f);
        Assert.Equal(0, HeardFrom(100).Y, tolerance: 0.001f);
        camera.Rotation = Quaternion.Euler(0, 180, 0);
        Assert.Equal(near.Y, HeardFrom(4).X, tolerance: 0.001f);
    }

    // Reach moves only the distance at which a sound falls silent: within its full-volume circle it is whole, and just outside
    // it is as loud whatever its reach.
    [Theory]
    [InlineData(RollOff.Logarithmic, 1, 1, 1)]
    [InlineData(RollOff.Logarithmic, 1, 5, 1)]
    [InlineData(RollOff.Logarithmic, 2, 5, 1)]
    [InlineData(RollOff.Logarithmic, 4, 1, 0.46875f)]
    [InlineData(RollOff.Logarithmic, 4, 5, 0.499132f)]
    [InlineData(RollOff.Logarithmic, 10, 1, 0)]
    [InlineData(RollOff.Logarithmic, 10, 5, 0.194444f)]
    [InlineData(RollOff.Logarithmic, 60, 5, 0)]
    [InlineData(RollOff.Linear, 6, 1, 0.5f)]
    [InlineData(RollOff.Linear, 6, 5, 0.916667f)]
    public void ASoundsReachCarriesItFurtherWithoutWideningItsFullVolumeCircle(RollOff rollOff, float distance, float reach, float gain)
    {
        // The logarithmic gains fit 2 / distance * (1 - t * t), where t runs from 0 at 2 m to 1 at
        // 10 m times the reach. At 4 m with reach 1, t is 2 / 8 and the gain 0.5 * 0.9375 =
        // 0.46875; with reach 5, t is 2 / 48 and the gain 0.499132. The linear ones are 1 - t.
        var source = Source(new() { IsSpatial = true, RollOff = rollOff, MinDistance = 2, MaxDistance = 10 });
        Assert.Equal(gain, source.GainAt(distance, reach), tolerance: 1e-5f);
    }

    [Fact]
    public void ALoopHasNoGapFollowsItsGroupAndRisesAndStopsWithoutAClick()
    {
        var mixer = Host.Sound.ConnectSpeakers();
        var source = Source(new() { Group = new("Music"), Clip = Steady(0.5f), Loop = true, RiseSeconds = 1 });
        source.Group!.SetParameter("Volume", -20);
        // The group's -20 dB is a factor of 0.1, which turns the clip's 0.5 into 0.05 before the
        // headroom is applied.
        var level = 0.05f * MathF.Pow(10, SoftwareMixer.Headroom / 20);
        source.Play();

        // The rise of one second spans a hundred turns of the 0.01 s clip, so a gap where the loop
        // closes would show up as a step.
        var rising = Mix(mixer, source.RiseSeconds);
        Assert.InRange(rising[0].X, 0, level / 1000);
        Assert.Equal(level / 2, rising[rising.Length / 2].X, tolerance: level / 50);
        Mix(mixer, 0.01f);
        Assert.All(Mix(mixer), frame => Assert.Equal(level, frame.X, tolerance: 1e-5f));

        source.Stop();
        var falling = Mix(mixer, Voice.FallSeconds);
        Assert.Equal(level / 2, falling[falling.Length / 2].X, tolerance: level / 50);
        Assert.All(Mix(mixer), frame => Assert.Equal(Vector2.Zero, frame));
        // The frames left out between the two arrays stood at the full level, so joining them adds
        // no step of its own.
        Assert.InRange(LargestStep([.. rising, .. falling]), 0, Quietest);
    }

    [Fact]
    public void ALoopRestartedMidFadeComesBackAtOnceToTheLevelItWasGiven()
    {
        var mixer = Host.Sound.ConnectSpeakers();
        var source = Source(new() { Clip = Steady(0.5f), Loop = true, Volume = 0.4f });
        var level = 0.5f * 0.4f * MathF.Pow(10, SoftwareMixer.Headroom / 20);
        source.Play();
        Mix(mixer, 0.1f);

        // The old playing falls away while the new one is already up: no dip, and no second rise from silence.
        source.Play();
        var restarted = Mix(mixer, Voice.FallSeconds + 0.01f);
        // The new playing is at its level from the first frame, and the old one adds at most as
        // much again while it falls, hence the range from one to two levels.
        Assert.All(restarted, frame => Assert.InRange(frame.X, level - 1e-5f, 2 * level));
        Assert.Equal(level, restarted[^1].X, tolerance: 1e-5f);
        Assert.InRange(LargestStep(restarted), 0, Quietest);
    }

    [Fact]
    public void StoppingEverySoundFadesThemAndAFadeOutTakesTheWholeMixDown()
    {
        var mixer = Host.Sound.ConnectSpeakers();
        var sources = new[] { Source(new()), Source(new()) };
        // A clip of one second is still sounding when it is stopped after 0.1 s, so the silence
        // comes from the stop and not from the clip's end.
        var loud = Steady(1, seconds: 1);
        Array.ForEach(sources, source => source.PlayOneShot(loud));
        var playing = Mix(mixer, 0.1f);

        Array.ForEach(sources, source => source.Stop());
        var stopping = Mix(mixer, Voice.FallSeconds);
        Assert.Equal(Vector2.Zero, stopping[^1]);
        // The last frame before the stop is put in front, so that a jump at the very moment of
        // stopping counts as well.
        Assert.InRange(LargestStep([playing[^1], .. stopping]), 0, Quietest);

        sources[0].PlayOneShot(loud);
        Mix(mixer, 0.1f);
        mixer.FadeOut(0.2f);
        // Slightly longer than the fade, so that the last frame lies past its end.
        var fading = Mix(mixer, 0.21f);
        Assert.True(mixer.IsFadedOut);
        Assert.Equal(Vector2.Zero, fading[^1]);
        Assert.InRange(LargestStep(fading), 0, Quietest);
    }

    [Fact]
    public void TheMixLeavesAtItsHeadroomAndOnlyAPileOfSoundsMeetsTheLimiter()
    {
        var mixer = Host.Sound.ConnectSpeakers();
        var source = Source(new());
        source.PlayOneShot(Steady(1));
        Assert.Equal(MathF.Pow(10, SoftwareMixer.Headroom / 20), Mix(mixer)[0].X, tolerance: 1e-4f);
        Assert.Equal(0, mixer.LimitedFrames);

        // Twenty sounds of 0.9 add up to 18 times what a single full-scale sound may reach, far
        // more than the headroom leaves room for.
        for (var i = 0; i < 20; i++)
        {
            source.PlayOneShot(Steady(0.9f));
        }

        var mixed = Mix(mixer);

        Assert.InRange(mixed.Max(frame => frame.X), 0.99f * SoftwareMixer.Ceiling, SoftwareMixer.Ceiling);
        Assert.Equal(SoftwareMixer.Ceiling, mixer.Peak, tolerance: 1e-4f);
        // The sounds last a hundredth of a second, and the limiter must have worked for at least
        // that many frames.
        Assert.InRange(mixer.LimitedFrames, SoundClip.SampleRate / 100, mixer.Frames);
        Assert.Equal(Vector2.Zero, mixed[^1]);
    }

    private static SoundSource Source(SoundSource source) => new SceneObject("Source").Add(source);

    // A step of -50 dB from one sample to the next is the least that can be heard as a click.
    private static readonly float Quietest = MathF.Pow(10, -50 / 20f);

    private static SoundClip Steady(float level, float seconds = 0.01f)
    {
        var clip = new SoundClip("Steady", seconds, () => [.. Enumerable.Repeat(level, Frames(seconds))]);
        // Read for its effect alone: the samples are made now, before the clip is given to a
        // source.
        _ = clip.Samples;
        return clip;
    }

    /// <summary>
    /// Rounded, because a product just below a whole number would lose a frame if it were cut off.
    /// </summary>
    private static int Frames(float seconds) => (int)MathF.Round(seconds * SoundClip.SampleRate);

    /// <summary>
    /// Pairs each frame with the next and takes the larger change of the two channels. It needs at
    /// least two frames, as `Max` throws when there is no pair.
    /// </summary>
    private static float LargestStep(Vector2[] frames) =>
        frames.Zip(frames[1..], (a, b) => Math.Max(Math.Abs(a.X - b.X), Math.Abs(a.Y - b.Y))).Max();

    private static Vector2[] Mix(SoftwareMixer mixer, float seconds = 2048f / SoundClip.SampleRate)
    {
        // Two floats a frame, left then right, which the chunks below turn into the X and Y of a
        // vector.
        var buffer = new float[2 * Frames(seconds)];
        mixer.Fill(buffer);
        return [.. buffer.Chunk(2).Select(frame => new Vector2(frame))];
    }
}
