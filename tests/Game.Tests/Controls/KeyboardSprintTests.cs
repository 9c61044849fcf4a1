using Game.Common.Input;
using Tests;

namespace Game.Tests;

public sealed class KeyboardSprintTests : HostTest
{
    /// <summary>
    /// One word a frame: keys held (^ is Shift) and pressed (J jumps, R reloads). The answer is +, - or . for no command.
    /// </summary>
    [Theory]
    [InlineData("^ ^W ^W W W", ".++-.")]
    [InlineData("^W ^WD ^WD ^W ^", "+-.+-")]
    [InlineData("^W ^WJ ^W WJ W", "+.+.-")]
    [InlineData("^W ^WR ^W W ^W", "+-..+")]
    public void Sprint_is_asked_for_every_frame_but_never_over_another_command(string frames, string commands)
    {
        var controls = new PlayerControls();
        var sprint = new KeyboardSprint(controls);
        var sent = '.';
        sprint.Listen();
        controls.Sprint.Listen(isOn => sent = isOn ? '+' : '-');

        var answers = frames.Split(' ').Select(keys =>
        {
            Step();
            sent = '.';
            (keys.Contains('J') ? controls.Jump : keys.Contains('R') ? controls.Reload : null)?.Fire();
            sprint.Update(new Vector2(keys.Contains('D') ? 1 : 0, keys.Contains('W') ? 1 : 0), keys.Contains('^'));
            return sent;
        });

        Assert.Equal(commands, string.Concat(answers));
    }
}
