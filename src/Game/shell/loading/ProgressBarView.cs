/*
 * Fills an image in proportion to the progress and rewrites the label only when the whole
 * percentage changes.
 */
namespace Game.Common.Windows;

public sealed class ProgressBarView : Component
{
    /// <summary>
    /// Null until the first call, so even 0 % is written. The cast drops fractions: 0.456 gives 45.
    /// </summary>
    private int? _percent;

    public required Image Image { get; init; }
    public required Label Text { get; init; }

    public void SetProgress(float progress)
    {
        Image.FillAmount = progress;
        if (_percent != (int)(progress * 100))
        {
            _percent = (int)(progress * 100);
            Text.Text = $"{_percent} %";
        }
    }
}
