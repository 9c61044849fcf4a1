/*
 * Answers two questions about a new player's start from the same setting,
 * ShowGameModeWndOnCampEnter. The one about the battle also leaves a mark in the data service, so
 * asking it changes later answers.
 */
using Orvo.DataService;

namespace Game.Common;

public interface IFasterGameRunABTestProvider
{
    /// <summary>Answers true at most once for an installation.</summary>
    bool NeedToStartBattleOnFirstRun();

    bool NeedToShowGameModeWndOnCampEnter();
}

public sealed class FasterGameRunABTestProvider(ABTestSettings abTestSettings, IDataService dataService) : IFasterGameRunABTestProvider
{
    private const string BattleStartedKey = "ABTest.BattleStartedFromInitSceneFirstTime";

    public bool NeedToStartBattleOnFirstRun()
    {
        // With the setting off no mark is left, so the battle is still to come if it is switched
        // on later.
        if (!abTestSettings.ShowGameModeWndOnCampEnter || dataService.Has(BattleStartedKey))
        {
            return false;
        }

        dataService.SetInt(BattleStartedKey, 1);
        // Saved before answering, so a run that breaks off in the battle does not lead the next
        // one there again.
        dataService.Save();
        return true;
    }

    public bool NeedToShowGameModeWndOnCampEnter() => abTestSettings.ShowGameModeWndOnCampEnter;
}
