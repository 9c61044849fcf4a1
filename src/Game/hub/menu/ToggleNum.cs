using Orvo.VazUdivuz;

namespace Game.Camp.Windows.Views;

/// <summary>A toggle that stands for a number.</summary>
public sealed record ToggleNum(Toggle Toggle, int N)
{
    public void Listen(Action<int> selected) => Toggle.ListenChanged(isOn =>
    {
        if (isOn)
        {
            selected(N);
        }
    });

    public void Unlisten() => Toggle.Unlisten();
}

public static class ToggleExtensions
{
    /// <summary>Switches on the first toggle that the predicate accepts, or else the first of all.</summary>
    public static void ActivateToggle(this ToggleNum[] toggles, Predicate<ToggleNum> predicate) =>
        (Array.Find(toggles, predicate) ?? toggles[0]).Toggle.IsOn = true;

    /// <summary>Lets the group write a setting, then shows its value. A value that no toggle offers becomes the first toggle's.</summary>
    public static void Edit(this ToggleNum[] toggles, float current, Action<int> write)
    {
        Array.ForEach(toggles, toggle => toggle.Listen(write));
        toggles.ActivateToggle(toggle => MathF.Abs(toggle.N - current) <= 1e-6f * MathF.Abs(current));
    }

    public static void Unlisten(this ToggleNum[] toggles) => Array.ForEach(toggles, toggle => toggle.Unlisten());
}
