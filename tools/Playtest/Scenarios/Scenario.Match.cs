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

    /// <summary>Takes the result window's way back to the Camp, or on the Firing Range the settings window's.</summary>
    public void ReturnToCamp()
    {
        if (Mode == EGameMode.FiringRange)
        {
            Tap(Key.Escape);
            Click(Scenes.Current.FindAll<SettingsGeneralWindowView>()[0].Exit);
            Click("OK");
        }
        else
        {
            WaitSeconds(7);
            Inspect("result");
            Click($"{Mode}.Results.Lobby");
        }

        PassLoadingScreen();
        WaitUntil(() => Mode == EGameMode.Camp);
    }

    private Vector3? FlagPosition() => Get<IGunfightFlagController>() is var flag && flag.IsFlagVisible() ? flag.GetFlagPosition() : null;
}
