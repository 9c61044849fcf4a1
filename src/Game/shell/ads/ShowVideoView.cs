namespace Engine.PluginWrappers.ShowVideo;

/// <summary>Covers the whole interface with the film. It cannot be closed before its end.</summary>
public sealed class ShowVideoView : Component
{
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
        Video.Sprite = Player.Prepare(path) ? new(Player.Picture!) : null;
        return Video.Sprite is not null;
    }

    public void ShowVideo(Action onShowed, Action<bool> onClose)
    {
        (_onShowed, _onClose) = (onShowed, onClose);
        Player.Play();
        Buttons.IsActive = false;
        Screen.IsActive = Player.IsPlaying;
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
