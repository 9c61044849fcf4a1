using Engine.Extensions.Audio;

namespace Content.Kit.Sound;

/// <summary>A named sound: how long and how loud it is, and how it is made on a blank track.</summary>
/// <param name="Peak">The level of its loudest moment. It is part of the samples, so that every source can play at volume 1.</param>
public sealed record SoundRecipe(string Id, float Seconds, float Peak, Action<Track> Make)
{
    private const float LoopOverhang = 2;

    /// <summary>How many alternatives are made, each with its own chance.</summary>
    public int Takes { get; init; } = 1;

    public bool Loops { get; init; }

    /// <inheritdoc cref="SoundClip.Reach"/>
    public float Reach { get; init; } = 1;

    /// <inheritdoc cref="SoundClip.PitchSpread"/>
    public float PitchSpread { get; init; }

    public IEnumerable<SoundEntry> Entries() => Enumerable.Range(1, Takes).Select(take =>
    {
        var name = Takes == 1 ? Id : $"{Id}.{take}";
        return new SoundEntry(Id, new(new SoundClip(name, Seconds, () => Render(name)) { Reach = Reach, PitchSpread = PitchSpread }));
    });

    private float[] Render(string name)
    {
        var track = new Track(Loops ? Seconds + LoopOverhang : Seconds, new Rng(name.Aggregate(0, (seed, letter) => seed * 31 + letter)));
        Make(track);
        track.HighPass(24);
        return (Loops ? track.Loop(Seconds) : track.Fade(0.0002f, Seconds * 0.15f)).Normalize(Peak).Samples;
    }
}
