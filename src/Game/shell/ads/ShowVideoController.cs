using Core.Shared;
using Engine.Mediators;

namespace Engine.PluginWrappers.ShowVideo;

/// <summary>The film about our other game, which stands in for a rewarded advertisement once.</summary>
public interface IShowVideo
{
    bool IsReady { get; }

    void BindView(ShowVideoView view);

    /// <summary>The callback is told whether the player asked for the other game; either answer is a whole view.</summary>
    void Show(Action<bool> onComplete);
}

/// <param name="ClipName">The film's path under the data folder.</param>
/// <param name="StoreLink">While it is empty, the download button opens nothing.</param>
public sealed record ShowVideoSettings(string StoreLink = "", string ClipName = "/Videos/Marrowvane.mp4");

public sealed class ShowVideoController(IVideoTextureDataProvider sprites, IGameSettings gameSettings, ShowVideoSettings settings)
    : IShowVideo, IDisposable
{
    private ShowVideoView? _view;
    private bool _prepared;
    private Action<bool>? _onComplete;

    public bool IsReady => _prepared && IsUnseen;

    private bool IsUnseen => gameSettings.CountShowCustomVideo <= 0;

    public void BindView(ShowVideoView view)
    {
        _view = view;
        _prepared = IsUnseen && view.Prepare(
            Host.Current.Options.ContentFolder + settings.ClipName,
            sprites.GetSprite(EVideoTextureType.ButtonClose),
            sprites.GetSprite(EVideoTextureType.ButtonDownload));
    }

    public void Show(Action<bool> onComplete)
    {
        _onComplete = onComplete;
        _view?.ShowVideo(() => gameSettings.CountShowCustomVideo++, OnClose);
    }

    public void Dispose() => _onComplete = null;

    private void OnClose(bool download)
    {
        if (download)
        {
            Links.Open(settings.StoreLink);
        }

        _onComplete?.Invoke(download);
    }
}

public sealed class ShowVideoBuilder(IShowVideo video, Template<ShowVideoView> view) : IInitializable
{
    public void Initialize() => video.BindView(view.Instantiate());
}

public enum EVideoTextureType
{
    ButtonClose,
    ButtonDownload,
}

public interface IVideoTextureDataProvider
{
    Sprite? GetSprite(EVideoTextureType spriteType);
}

public sealed class VideoTextureDataProvider : IVideoTextureDataProvider
{
    public Sprite? GetSprite(EVideoTextureType spriteType) => BuiltInResources.Current.Load<Sprite>($"Video/{spriteType}");
}
