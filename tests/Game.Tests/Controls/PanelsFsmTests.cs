/*
 * Runs scripts of switches and window coverings through the panel state machine and compares the
 * log of enters and leaves. Recorder states write "+" and "-" entries to one shared list, so the
 * order across states is checked as well. The scripts show that repeated covering leaves a state
 * once, and that nothing replaces Win once it is entered.
 */
using Game.Common.Windows;
using static Game.Common.Windows.EPanelsFsmState;

namespace Game.Tests;

public sealed class PanelsFsmTests
{
    private readonly List<string> _calls = [];
    private readonly PanelsFsm _fsm;

    public PanelsFsmTests()
    {
        List<IPanelsFsmState> states = [.. new[] { Gameplay, CaptureFlag, SniperAiming, Win }.Select(id => new Recorder(id, _calls))];
        _fsm = new PanelsFsm(new(() => states));
        _fsm.Switch(Gameplay);
        // Drops the entry for the first Gameplay, so expected logs begin with leaving it.
        _calls.Clear();
    }

    /// <summary>
    /// A step is a state to switch to, "cover" or "uncover" for a window over the HUD, or "back" for the end of the scope.
    /// </summary>
    [Theory]
    [InlineData("Gameplay", "-Gameplay +Gameplay")]
    [InlineData("SniperAiming back back", "-Gameplay +SniperAiming -SniperAiming +Gameplay")]
    [InlineData("cover cover CaptureFlag uncover", "-Gameplay +CaptureFlag")]
    [InlineData("SniperAiming cover back uncover", "-Gameplay +SniperAiming -SniperAiming +Gameplay")]
    [InlineData("SniperAiming CaptureFlag back", "-Gameplay +SniperAiming -SniperAiming +CaptureFlag")]
    [InlineData("cover Win", "-Gameplay +Win")]
    [InlineData("Win SniperAiming back", "-Gameplay +Win")]
    public void Every_state_is_entered_once_and_left_once(string steps, string calls)
    {
        foreach (var step in steps.Split(' '))
        {
            // Any other word has to be the exact name of a state, or parsing throws.
            Action act = step switch
            {
                "cover" => _fsm.ExitCurrentState,
                "uncover" => _fsm.EnterCurrentState,
                "back" => _fsm.SwitchToPreviousState,
                _ => () => _fsm.Switch(Enum.Parse<EPanelsFsmState>(step)),
            };
            act();
        }

        Assert.Equal(calls, string.Join(' ', _calls));
    }

    /// <summary>
    /// Logs the calls the machine makes and does nothing else.
    /// </summary>
    private sealed class Recorder(EPanelsFsmState id, List<string> calls) : BasePanelsState(id)
    {
        public override void OnEnter() => calls.Add($"+{Id}");

        public override void OnExit() => calls.Add($"-{Id}");
    }
}
