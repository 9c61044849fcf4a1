/*
 * Sets the player's health directly and checks that a critical value lowers the world's sound
 * multiplier and starts a looping breath, and that recovery or a scene change undoes both.
 */
using Engine.Extensions.Audio;

namespace Game.Tests;

public sealed class LowHealthSoundTests : YardTest
{
    private readonly DefaultSoundController _sounds;
    private SoundSource? _breath;

    public LowHealthSoundTests()
    {
        _sounds = (DefaultSoundController)Play.Get<ISoundController>();
        // Remembers the latest looping source and ignores one-shot sounds, which would otherwise
        // replace the breath.
        Play.Host.Sound.Started += (source, _) => _breath = source.Loop ? source : _breath;
    }

    [Fact]
    public void CriticalHealthDimsTheWorldAndBreathesUntilThePlayerRecoversOrLeaves()
    {
        SetHealth(20);
        Assert.Null(_breath);

        SetHealth(5);
        Assert.True(_breath is { IsPlaying: true } && _sounds.SoundVolumeMultiplier < 1);

        SetHealth(100);
        Assert.Equal(1, _sounds.SoundVolumeMultiplier);
        Play.WaitUntil(() => !_breath.IsPlaying, seconds: 3);

        // Without this, regeneration could lift health from 5 and stop the breath before the scene
        // switch does.
        Me.Character.CurrentModel.HealthRegeneration = 0;
        SetHealth(5);
        Assert.True(_breath.IsPlaying);
        // Held locally, as a loop started by the new scene would overwrite the field.
        var breath = _breath;
        Play.SwitchTo(EScene.FiringRange);
        Assert.False(breath.IsPlaying);
        Assert.Equal(1, _sounds.SoundVolumeMultiplier);
    }

    private void SetHealth(float health)
    {
        Me.Character.CurrentModel.Health = health;
        Play.Step(2);
    }
}
