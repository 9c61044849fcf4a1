/*
 * Plays clicks, effects and music in a running game and checks which sounds start, how loud they
 * are and when they are refused. Tests that count or follow sounds call Listen before they act,
 * because its list fills from the host's Started event and holds nothing that began earlier. Game
 * time moves through the scenario's waits, so a sound ends or a fade advances between asserts.
 */
using Content.Screens;
using Engine.Extensions.Audio;
using Orvo.VazUdivuz;
using Playtest;

namespace Game.Tests;

public sealed class AudioTests
{
    [Fact]
    public void AButtonOfAFactoryMadeViewClicksUnlessTheSoundIsOff()
    {
        using var game = Scenario.In(EScene.Camp);
        var heard = Listen(game);
        var template = new Template<Button>("Window", root => root.Add(new Widget()).PrimaryButton("Press"));
        var button = game.Get<ServiceContainer>().Create<WindowTemplatesFactory<Button>>(template).Create();
        button.Owner.Parent!.IsActive = true;

        button.Click();
        game.Get<IAudioSettingsController>().SoundVolume = 0;
        button.Click();

        // Two clicks leave one entry: the second came at volume 0 and started no sound at all,
        // rather than a silent one.
        Assert.Equal("UiAudioClip_Click", Assert.Single(heard).Clip.Name);
    }

    [Fact]
    public void VolumesReachTheirMixerGroupsAndSurviveAKill()
    {
        using var game = Scenario.In(EScene.Camp);
        game.Get<IAudioSettingsController>().MusicVolume = 0.5f;

        game.Restart(kill: true);
        game.WaitForLoad();

        var mixers = game.Get<AudioSettings>().SettingsController;
        // Expected values pair with the mixers by position: music, environment, sound, breath.
        // Only the music volume was set by the test, so its 0.5 must have been read back after the
        // kill.
        Assert.Equal(
            [mixers.VolumeMultiplier.Evaluate(0.5f), mixers.VolumeMultiplier.Evaluate(0.375f), 0, 0],
            new[] { mixers.MusicMixer, mixers.EnviromentMixer, mixers.SoundMixer, mixers.BreathMixer }.Select(group => group.Volume));
    }

    [Fact]
    public void ABusyPoolDropsSoundsUntilOneHasEnded()
    {
        using var game = Scenario.In(EScene.Camp);
        var heard = Listen(game);
        var sounds = game.Get<ISoundController>();
        var size = game.Get<AudioSettings>().Pool2D.BufferSize;

        // No time passes inside the loop, so no tick can end and free its place; the last three
        // calls find the pool full.
        for (var i = 0; i < size + 3; i++)
        {
            sounds.Play("DeathmatchTimer_Tick");
        }

        Assert.Equal(size, heard.Count);
        game.WaitSeconds(0.5f);
        sounds.Play("DeathmatchTimer_Tick");
        // Counts by clip name, so another sound started during the wait does not matter.
        Assert.Equal(size + 1, heard.Count(sound => sound.Clip.Name == "DeathmatchTimer_Tick"));
    }

    [Fact]
    public void MusicPlaysThroughASwitchAndANewPieceOutlivesAnOldFade()
    {
        using var game = new Scenario();
        var heard = Listen(game);
        var music = game.Get<IMusicController>();
        music.Fade(0, 1);
        music.StopMusic();
        game.PassLoadingScreen();

        music.PlayMusic("GameMusic", loop: true);
        var source = heard[^1].Source;
        game.SwitchTo(EScene.Camp);
        Assert.True(source.IsPlaying);

        music.Fade(0, 1);
        game.WaitSeconds(0.5f);
        // Halfway through a one-second fade the volume must lie strictly between the ends.
        Assert.InRange(source.Volume, 0.05f, 0.95f);
        music.PlayMusic("LobbyMusic", loop: true);
        // Waits past the moment the old fade would have ended; had it still been running, the
        // volume would be 0.
        game.WaitSeconds(1);
        Assert.Equal(1, source.Volume);
    }

    private static List<(SoundSource Source, SoundClip Clip)> Listen(Scenario game)
    {
        List<(SoundSource, SoundClip)> heard = [];
        game.Host.Sound.Started += (source, clip) => heard.Add((source, clip));
        return heard;
    }
}
