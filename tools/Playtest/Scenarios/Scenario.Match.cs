using System.Diagnostics;
using Game.BattleRoyale.Windows.Settings;
using Game.Common.Gameplay;
using Game.Gunfight;

namespace Playtest;

// Whole matches.
public sealed partial class Scenario
{
    private const float LongestMatchSeconds = 420;
    private const float SecondsBetweenShots = 4;

    /// <summary>Fights until the running match is over, or only stands where the player came in.</summary>
    public void PlayMatch(bool stands = false)
    {
        Note($"play {Mode}");
        var (isOver, start, nextShot) = (false, Time.Now, 0f);
        Get<IGameplayBusSubscriber>().Subscribe<GameOverSignal>(() => isOver = true);
        var player = new MatchPlayer(this) { Objective = () => Mode == EGameMode.Gunfight ? FlagPosition() : null };
        for (; !isOver; Step())
        {
            if (Time.Now - start > LongestMatchSeconds)
            {
                throw Failure("The match never ended.");
            }

            if (player.Target is not null && Keyboard.IsDown(Key.MouseLeft) && Time.Now > nextShot)
            {
                nextShot = Time.Now + SecondsBetweenShots;
                Shoot($"fight-{Time.Now - start:000}");
            }

            if (!stands)
            {
                player.Act();
            }
        }

        player.LetGo();
    }

    /// <summary>
    /// Takes the result window's way back to the Camp, or on the Firing Range the settings window's, and tells how long the switch
    /// took from the click until the Camp's loading screen awaited the tap.
    /// </summary>
    public TimeSpan ReturnToCamp()
    {
        Stopwatch loading;
        if (Mode == EGameMode.FiringRange)
        {
            Tap(Key.Escape);
            Click(Scenes.Current.FindAll<SettingsGeneralWindowView>()[0].Exit);
            loading = Stopwatch.StartNew();
            Click("OK");
        }
        else
        {
            WaitSeconds(7);
            Inspect("result");
            loading = Stopwatch.StartNew();
            Click($"{Mode}.Results.Lobby");
        }

        WaitForLoad();
        loading.Stop();
        TapLoadingScreen();
        WaitUntil(() => Mode == EGameMode.Camp);
        return loading.Elapsed;
    }

    private Vector3? FlagPosition() => Get<IGunfightFlagController>() is var flag && flag.IsFlagVisible() ? flag.GetFlagPosition() : null;
}
