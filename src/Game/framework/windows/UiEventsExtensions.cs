/*
 * Lets presenters and views attach handlers with one call and drop them with another. Listening
 * adds to what is there, so listening twice without Unlisten between runs the action twice.
 */
namespace Orvo.VazUdivuz;

/// <summary>How views wire their controls, and unwire them again.</summary>
public static class UiEventsExtensions
{
    public static void ListenClick(this Button button, Action action) => button.Clicked += action;

    /// <summary>
    /// The value is fixed when the listener is added; a later change to the caller's variable
    /// doesn't reach it.
    /// </summary>
    public static void ListenClick<T>(this Button button, Action<T> action, T value) => button.Clicked += () => action(value);

    public static void ListenClick<TA, TB>(this Button button, Action<TA, TB> action, TA a, TB b) => button.Clicked += () => action(a, b);

    public static void ListenChanged(this TextField field, Action<string> action) => field.Changed += action;

    public static void ListenChanged(this Slider slider, Action<float> action) => slider.Changed += action;

    public static void ListenChanged(this Toggle toggle, Action<bool> action) => toggle.Changed += action;

    public static void ListenChanged(this Dropdown dropdown, Action<int> action) => dropdown.Changed += action;

    /// <summary>
    /// Clears the whole list, since the lambdas made above can't be removed one by one.
    /// </summary>
    public static void Unlisten(this Button button) => button.ClearListeners();

    public static void Unlisten(this TextField field) => field.ClearListeners();

    public static void Unlisten(this Slider slider) => slider.ClearListeners();

    public static void Unlisten(this Toggle toggle) => toggle.ClearListeners();

    public static void Unlisten(this Dropdown dropdown) => dropdown.ClearListeners();
}
