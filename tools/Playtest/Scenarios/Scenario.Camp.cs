using System.Diagnostics;
using Content.Maps;
using Core.Assets.DatabaseAssets;

namespace Playtest;

// The stands of the Camp.
public sealed partial class Scenario
{
    /// <summary>Walks across the square into a stand's ring, until its window opens.</summary>
    public void WalkTo(CampStand stand)
    {
        WalkStraightTo(stand.Ring.Offset(0, 0, -3).Position, within: 0.6f);
        TurnTowards(stand.Ring.Position);
        Hold(Key.W);
        WaitUntil(() => !Mouse.IsCaptured, seconds: 5, $"the stand {stand.Id} opens");
        Release(Key.W);
        Step();
    }

    /// <summary>
    /// Walks to the battle stand, picks the scene's mode and presses its Play buttons, and times the last press, which starts the
    /// switch, until the loading screen awaits the tap.
    /// </summary>
    public Stopwatch PlayFromTheBattleStand(EScene scene)
    {
        var mode = ModeOf(scene, Get<SceneInfoDatabaseAssets>());
        WalkTo(CampMap.Battle);
        Click($"{mode}");
        Click("ModeSettings.Play");
        WaitUntil(() => ShowsText("Loadout.Play"), seconds: 2);
        var loading = Stopwatch.StartNew();
        Click("Loadout.Play");
        WaitForLoad();
        loading.Stop();
        return loading;
    }
}
