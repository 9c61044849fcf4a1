using Orvo.VazUdivuz;

namespace Game.Gunfight.Windows;

/// <summary>One side's faces; it needs an image for every member.</summary>
public sealed record FacesRow(Image[] Faces, Sprite Smile, Sprite Skull);

public sealed class GunfightGameInfoPanelView : APanelViewTemplate
{
    private const float DurationTimeAnimation = 0.7f;
    private const float AnimateScale = 1.5f;
    private const float MessageShowTime = 2;
    private const float MessageFadeTime = 1;

    private float? _captureStart;

    public required Label TimerText { get; init; }
    public required Image TimerIndicatorImage { get; init; }
    public required Image ModeImage { get; init; }
    public required Widget ModeMessage { get; init; }
    public required FacesRow Team1Lives { get; init; }
    public required FacesRow Team2Lives { get; init; }
    public required Sprite ClockTimerSprite { get; init; }
    public required Sprite FlagTimerSprite { get; init; }

    public override void Unlisten() { }

    public void SetTime(TimeSpan time) => TimerText.Text = $"{time.Minutes:00}:{time.Seconds:00}";

    public void SetInfinityTime() => TimerText.Text = "99:99";

    public void SetTeamLivesCount(int row, int total, int alive)
    {
        var (faces, smile, skull) = row == 0 ? Team1Lives : Team2Lives;
        for (var i = 0; i < faces.Length; i++)
        {
            faces[i].Owner.IsActive = i < total;
            faces[i].Sprite = i < alive ? smile : skull;
        }
    }

    /// <summary>Switching it on shows the message for a while, and sets the sign pulsing.</summary>
    public void SetCaptureFlagMode(bool value)
    {
        ModeImage.Sprite = value ? FlagTimerSprite : ClockTimerSprite;
        _captureStart = value ? Time.Now : null;
        ModeMessage.Owner.IsActive = value;
        TimerIndicatorImage.Opacity = 0;
    }

    // Both effects go by the clock, so they carry on rightly after a scope or a window has hidden the panel.
    protected override void OnUpdate()
    {
        if (Time.Now - _captureStart is not { } elapsed)
        {
            return;
        }

        var pulse = 1 - elapsed / DurationTimeAnimation % 1;
        TimerIndicatorImage.Opacity = pulse * pulse;
        TimerIndicatorImage.Scale = float.Lerp(1, AnimateScale, pulse);

        var message = Maths.InverseLerp(MessageShowTime + MessageFadeTime, MessageShowTime, elapsed);
        ModeMessage.Opacity = message * message;
        ModeMessage.Owner.IsActive = message > 0;
    }
}
