using Engine.SignalBus;
using Game.Common.Input;

namespace Playtest;

/// <summary>
/// Switches between the Camp and a scene again and again, and prints the memory in use, to show what a scene leaves behind.
/// It fails when a visit finds more looping sounds, listening cameras, input listeners, bus subscribers or listeners to scene
/// changes than the first visit to the same scene did: that is a sound, listener or input that a scene left doubled.
/// </summary>
public static class Churn
{
    private const int SwitchesBetweenLines = 10;
    private const float SettlingSeconds = 2;

    public static void Run(Arguments arguments)
    {
        var scene = arguments.First<EScene>();
        using var game = Scenario.In(EScene.Camp, arguments.ToOptions());
        Console.WriteLine($"  0: Camp {Census.Of(game)}");
        Switch(game, scene, arguments.Number("switches", 50), (switches, next, census) =>
        {
            if (switches <= 2 || switches == 5 || switches % SwitchesBetweenLines == 0)
            {
                Console.WriteLine($"{switches,3}: managed {GC.GetTotalMemory(true) >> 20} MB, process {Environment.WorkingSet >> 20} MB; {next} {census}");
            }
        });
    }

    /// <summary>Switches from the Camp to the scene and back, <paramref name="switches"/> times, and returns what each visit found.</summary>
    public static List<Census> Switch(Scenario game, EScene scene, int switches, Action<int, EScene, Census>? visited = null)
    {
        var firstVisits = new Dictionary<EScene, Census> { [game.Get<IGameModeSwitcher>().CurrentScene] = Census.Of(game) };
        var found = new List<Census>();
        for (var switched = 1; switched <= switches; switched++)
        {
            var next = switched % 2 == 1 ? scene : EScene.Camp;
            game.SwitchTo(next);
            game.WaitSeconds(SettlingSeconds);
            var census = Census.Of(game);
            if (!firstVisits.TryAdd(next, census) && census.Exceeds(firstVisits[next]))
            {
                throw game.Failure($"Switch {switched} to {next} left something doubled: {census}, where the first visit had {firstVisits[next]}.");
            }

            found.Add(census);
            visited?.Invoke(switched, next, census);
        }

        return found;
    }

    /// <summary>What would double if a scene left it behind.</summary>
    public readonly record struct Census(int LoopingSounds, int SoundSources, int Listeners, int InputListeners, int BusSubscribers, int SceneListeners)
    {
        public static Census Of(Scenario game)
        {
            var sources = game.Host.Scenes.FindAll<SoundSource>(includeInactive: true);
            var controls = game.Get<PlayerControls>();
            DeferredSignal[] commands = [controls.Jump, controls.Shoot, controls.Act, controls.Aim, controls.Reload, controls.QuickAttack, controls.ChangeWeapon];
            var ui = game.Get<UiControls>();
            DeferredSignal[] panels = [ui.OpenInventory, ui.CloseInventory, ui.CloseLootPopUp, ui.PlayersTable, ui.Back, ui.SwitchCamera, ui.UseMedikit, ui.DoAirdrop];
            var buses = (game.Host.Project.SceneServices ?? game.Host.Project.Services).ResolveAll<ISignalBus>();
            return new(
                LoopingSounds: sources.Count(source => source is { Loop: true, IsPlaying: true }),
                SoundSources: sources.Count,
                Listeners: game.Host.Stage.Cameras.Count(camera => camera.Target is null),
                InputListeners: commands.Concat(panels).Sum(signal => signal.ListenerCount)
                    + controls.Sprint.ListenerCount + ui.OpenLootPopUp.ListenerCount,
                BusSubscribers: buses.OfType<BaseSignalBus>().Sum(bus => bus.SubscriptionCount),
                SceneListeners: game.Host.Scenes.ListenerCount);
        }

        public bool Exceeds(Census first) =>
            LoopingSounds > first.LoopingSounds || SoundSources > first.SoundSources || Listeners > first.Listeners
            || InputListeners > first.InputListeners || BusSubscribers > first.BusSubscribers || SceneListeners > first.SceneListeners;

        public override string ToString() =>
            $"{LoopingSounds} looping sounds of {SoundSources} sources, {Listeners} listening cameras, {InputListeners} input listeners, {BusSubscribers} bus subscribers, {SceneListeners} scene listeners";
    }
}
