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
        Assert.False(source.IsPlaying || clip.IsReady);
    }

    [Fact]
    public void ASpatialSoundComesFromItsSideOfTheCameraAndFadesWithDistance()
    {
        var mixer = Host.Sound.ConnectSpeakers();
        var camera = new SceneObject("Camera").Add(new Camera()).Owner;
        var source = Source(new() { IsSpatial = true, MaxDistance = 100, Clip = Steady(0.5f), Loop = true });
        source.Play();

        Vector2 HeardFrom(float x)
        {
            source.Owner.Position = new(x, 0, 0);
            Step();
            return Mix(mixer)[^1];
        }

        var near = HeardFrom(4);
        Assert.True(near.Y > 2 * near.X && near.X > 0);
        Assert.Equal(near.Y / 2, HeardFrom(8).Y, tolerance: 0.005f);
        Assert.Equal(0, HeardFrom(100).Y, tolerance: 0.001f);
        camera.Rotation = Quaternion.Euler(0, 180, 0);
        Assert.Equal(near.Y, HeardFrom(4).X, tolerance: 0.001f);
    }

    [Fact]
    public void ALoopHasNoGapFollowsItsGroupAndStopsWithoutAClick()
    {
        var mixer = Host.Sound.ConnectSpeakers();
        var source = Source(new() { Group = new("Music"), Clip = Steady(0.5f), Loop = true });
        source.Group!.SetParameter("Volume", -20);
        source.Play();
        Assert.All(Mix(mixer), frame => Assert.Equal(0.05f, frame.X, tolerance: 1e-5f));

        source.Stop();
        var fading = Mix(mixer);

        Assert.Equal(0.025f, fading[fading.Length / 2].X, tolerance: 0.001f);
        Assert.All(Mix(mixer), frame => Assert.Equal(Vector2.Zero, frame));
    }

    [Fact]
    public void ManyLoudSoundsAtOnceDoNotClip()
    {
        var mixer = Host.Sound.ConnectSpeakers();
        var source = Source(new());
        for (var i = 0; i < 20; i++)
        {
            source.PlayOneShot(Steady(0.9f));
        }

        var mixed = Mix(mixer);

        Assert.InRange(mixed.Max(frame => frame.X), 0.9f, 1);
        Assert.Equal(Vector2.Zero, mixed[^1]);
    }

    private static SoundSource Source(SoundSource source) => new SceneObject("Source").Add(source);

    private static SoundClip Steady(float level)
    {
        var clip = new SoundClip("Steady", 0.01f, () => [.. Enumerable.Repeat(level, SoundClip.SampleRate / 100)]);
        _ = clip.Samples;
        return clip;
    }

    private static Vector2[] Mix(SoftwareMixer mixer)
    {
        var buffer = new float[4096];
        mixer.Fill(buffer);
        return [.. buffer.Chunk(2).Select(frame => new Vector2(frame))];
    }
}
