/*
 * Counts matches in the data service and opens Gunfight once the count reaches the set amount. The
 * count is read from the service at each use, so progress and availability follow the same number.
 */
using Orvo.DataService;

namespace Game.Common;

public interface IGunfightModeUnlockABTestProvider
{
    /// <summary>Deathmatch matches started, over those needed, such as "1/3".</summary>
    string ProgressView { get; }

    bool IsAvailable();
    void IncrementCounter();
}

public sealed class GunfightModeUnlockABTestProvider(IDataService dataService, ABTestSettings abTestSettings)
    : IGunfightModeUnlockABTestProvider
{
    private const string CounterKey = "ABTest.GunfightUnlockModeProgressCounter";

    public string ProgressView => $"{Counter}/{abTestSettings.GunfightUnlockModeAmount}";

    private int Counter => dataService.GetInt(CounterKey, 0);

    /// <summary>
    /// With an amount of 3, counts 0 to 2 keep the mode locked and 3 opens it.
    /// </summary>
    public bool IsAvailable() => !abTestSettings.UseGunfightUnlockMode || Counter >= abTestSettings.GunfightUnlockModeAmount;

    public void IncrementCounter()
    {
        // Matches started while the test is off are not counted, and do not help if it is switched
        // on later.
        if (abTestSettings.UseGunfightUnlockMode)
        {
            dataService.SetInt(CounterKey, Counter + 1);
            dataService.Save();
        }
    }
}
