/*
 * Plays a film over the interface and reports how the player left it. Prepare comes first: it sets
 * the pictures and tells whether the film can be shown. ShowVideo then stores two callbacks, lays
 * out the buttons and starts the player. The end of the film reveals the buttons and fires the
 * first callback; a press on either button hides the screen and fires the second with the choice.
 */
namespace Engine.PluginWrappers.ShowVideo;

/// <summary>Covers the whole interface with the film. It cannot be closed before its end.</summary>
public sealed class ShowVideoView : Component
{
    // Shares of the screen, from its top left.
    public static readonly Vector2 ButtonClosePosition = new(0.01f, 0.01f);
    public static readonly Vector2 ButtonDownloadPosition = new(0.5f, 0.8f);
    public const float ButtonCloseSize = 0.1f;
    public const float ButtonDownloadSize = 0.25f;

    private Action? _onShowed;
    private Action<bool>? _onClose;

    public required VideoPlayer Player { get; init; }
    public required SceneObject Screen { get; init; }
    public required Image Video { get; init; }

    /// <summary>Holds what appears at the end.</summary>
    public required SceneObject Buttons { get; init; }

    public required Button DownloadArea { get; init; }
    public required Image DownloadPicture { get; init; }
    public required Button Close { get; init; }
    public required Image ClosePicture { get; init; }

    public bool Prepare(string path, Sprite? close, Sprite? download)
    {
        (ClosePicture.Sprite, DownloadPicture.Sprite) = (close, download);
        // The player's picture is read only after a successful Prepare. A failure leaves the
        // sprite null, which is what the result reports.
        Video.Sprite = Player.Prepare(path) ? new(Player.Picture!) : null;
        return Video.Sprite is not null;
    }

    public void ShowVideo(Action onShowed, Action<bool> onClose)
    {
        (_onShowed, _onClose) = (onShowed, onClose);
        var close = new Rect(ButtonClosePosition, new(ButtonCloseSize));
        Place(Close.Widget, close);
        // The position is the button's centre: 0.5 and 0.8 less half of 0.25 put its top left
        // corner at 0.375 and 0.675.
        Place(DownloadPicture, new(ButtonDownloadPosition - new Vector2(ButtonDownloadSize / 2), new(ButtonDownloadSize)));
        // The area that takes the download press spans the full width below the close button, from
        // 0.01 + 0.1 = 0.11 down to the bottom, so the two do not overlap.
        Place(DownloadArea.Widget, new(new(0, close.Max.Y), new(1, 1 - close.Max.Y)));
        Player.Play();
        Buttons.IsActive = false;
        // If playback did not begin, the screen stays hidden; its end would not come, and so
        // neither would the buttons that close it.
        Screen.IsActive = Player.IsPlaying;
    }

    // Anchored to the shares, so that the rectangle is the same share of any screen.
    private static void Place(Widget widget, Rect fromTopLeft)
    {
        (widget.AnchorMin, widget.AnchorMax) = (new(fromTopLeft.Min.X, 1 - fromTopLeft.Max.Y), new(fromTopLeft.Max.X, 1 - fromTopLeft.Min.Y));
        (widget.Pivot, widget.Floats, widget.Size, widget.AnchoredPosition) = (Anchor.Center, true, Vector2.Zero, Vector2.Zero);
    }

    protected override void OnCreate()
    {
        Owner.KeepAcrossLoads();
        Player.EndReached += OnEndReached;
        DownloadArea.Clicked += () => PressClose(download: true);
        Close.Clicked += () => PressClose(download: false);
    }

    private void OnEndReached()
    {
        Buttons.IsActive = true;
        _onShowed?.Invoke();
    }

    private void PressClose(bool download)
    {
        Screen.IsActive = false;
        _onClose?.Invoke(download);
    }
}
