/*
 * Darkens or clears the screen over time and reports when it is done. The presenter turns both
 * requests into a target opacity for the view, which runs one routine at a time and keeps it in
 * _fade. That field is non-null only while a fade is considered running, and SetFade uses it to
 * detect a clash.
 */
using System.Collections;
using Engine.Logging;
using Orvo.VazUdivuz;

namespace Game.Common.Windows;

/// <summary>The curtain of a match. Starting a fade while another runs is an error, and the first one then never completes.</summary>
public interface IFullscreenFade
{
    void FadeToDark(float duration, Action? onComplete = null);

    void FadeToLight(float duration, Action? onComplete = null);
}

public sealed class FullscreenFadePanelPresenter(FullscreenFadePanelView view)
    : APanelPresenter<FullscreenFadePanelView>(view), IFullscreenFade
{
    /// <summary>
    /// Keeps the duration above zero, so that a fade asked to take 0 seconds still goes through the
    /// loop and yields before it completes.
    /// </summary>
    private const float ShortestFade = 0.02f;

    public override void Listen() { }

    public void FadeToDark(float duration, Action? onComplete = null) => View.SetFade(1, MathF.Max(duration, ShortestFade), onComplete);

    public void FadeToLight(float duration, Action? onComplete = null) => View.SetFade(0, MathF.Max(duration, ShortestFade), onComplete);
}

public sealed class FullscreenFadePanelView : APanelViewTemplate
{
    /// <summary>
    /// A target below this counts as fully clear, and the owner is switched off at the end.
    /// </summary>
    private const float Clear = 0.01f;

    private Routine? _fade;

    public required Widget Group { get; init; }

    public void SetFade(float alpha, float duration, Action? onComplete)
    {
        if (_fade is not null)
        {
            D.Error("A fade began while another ran. The previous fade was stopped.");
            _fade.Stop();
        }

        // A finished fade to light leaves the owner inactive, so it is switched on again before
        // the routine starts.
        Owner.IsActive = true;
        Owner.MoveToFront();
        _fade = StartRoutine(Fade(alpha, duration, onComplete));
    }

    public override void Unlisten() => _fade = null;

    private IEnumerator Fade(float alpha, float duration, Action? onComplete)
    {
        // Starts from the present opacity, so there is no jump: from 0.4 to 1, half the duration
        // gives 0.7.
        var from = Group.Opacity;
        for (var elapsed = 0f; elapsed < duration;)
        {
            elapsed += Time.Delta;
            Group.Opacity = float.Lerp(from, alpha, MathF.Min(1, elapsed / duration));
            yield return null;
        }

        Group.Opacity = alpha;
        Owner.IsActive = MathF.Abs(alpha) >= Clear;
        // Cleared before the callback, so that onComplete can begin the next fade without it being
        // reported as a clash.
        _fade = null;
        onComplete?.Invoke();
    }
}
