using Engine.Mediators;
using Game.Common.Installers;

namespace Engine.PluginWrappers.Advertisings;

/// <summary>The kinds of advertisement that the kit can offer.</summary>
[Flags]
public enum EAdsType
{
    Interstitial = 1,
    Banner = 2,
    Rewarded = 4,
    Offerwall = 8,
}

public enum EShowResult
{
    Failed,
    Skipped,
    Finished,
}

/// <summary>Shows advertisements. Only <see cref="EShowResult.Finished"/> earns a reward. There are no banners and no offer wall.</summary>
public interface IAds
{
    /// <summary>Whether a rewarded video is on the screen.</summary>
    bool IsShowing { get; }

    bool IsReadyInterstitial { get; }
    bool IsReadyRewarded { get; }
    bool IsReadyOfferwall { get; }

    /// <summary>Sets the one callback that is told when an advertisement starts and ends.</summary>
    void SetOnShowAd(Action<bool>? onShowAd);

    void ShowBanner();

    void HideBanner();

    void ShowInterstitial(Action<EShowResult> onComplete);

    void ShowRewarded(Action<EShowResult> onComplete);

    void ShowOfferwall(Action<EShowResult>? onComplete);
}

/// <summary>One placement of the kit, shown by name.</summary>
public interface IAdsInterstitial
{
    bool IsReady { get; }

    /// <summary>The kit readies its placements by itself.</summary>
    void Initialize();

    void Show(Action<EShowResult> onComplited);
}

/// <inheritdoc cref="IAdsInterstitial"/>
public interface IAdsRewarded
{
    bool IsReady { get; }

    /// <inheritdoc cref="IAdsInterstitial.Initialize"/>
    void Initialize();

    void Show(Action<EShowResult> onComplited);
}

/// <summary>A strip of advertisement along an edge of the screen, which the game does not show.</summary>
public interface IAdsBanner
{
    void Initialize();

    void Show();

    void Hide();
}

public sealed class AdsController(EngineApiSettings settings) : IAds, IInitializable, IDisposable
{
    // The game shows no banner and has no offer wall, so only these two placements are made.
    private readonly EAdsType _adsType = EAdsType.Interstitial | EAdsType.Rewarded;

    private IAdsInterstitial? _adsInterstitial;
    private IAdsRewarded? _adsRewarded;
    private Action<bool>? _onShowAd;

    public bool IsShowing { get; private set; }
    public bool IsReadyInterstitial => _adsInterstitial is { IsReady: true };
    public bool IsReadyRewarded => _adsRewarded is { IsReady: true };
    public bool IsReadyOfferwall => false;

    public void Initialize()
    {
        IsShowing = false;
        Advertisements.Current.Initialize(settings.AdsAndroidKey);
        if (_adsType.HasFlag(EAdsType.Interstitial))
        {
            _adsInterstitial = new AdsInterstitial();
        }

        if (_adsType.HasFlag(EAdsType.Rewarded))
        {
            _adsRewarded = new AdsRewarded();
        }
    }

    public void Dispose() => (_onShowAd, IsShowing) = (null, false);

    public void SetOnShowAd(Action<bool>? onShowAd) => _onShowAd = onShowAd;

    public void ShowBanner() { }

    public void HideBanner() { }

    public void ShowInterstitial(Action<EShowResult> onComplete) => _adsInterstitial?.Show(Announced(onComplete));

    public void ShowRewarded(Action<EShowResult> onComplete)
    {
        IsShowing = _adsRewarded is not null;
        _adsRewarded?.Show(Announced(result =>
        {
            IsShowing = false;
            onComplete(result);
        }));
    }

    public void ShowOfferwall(Action<EShowResult>? onComplete) => onComplete?.Invoke(EShowResult.Failed);

    private Action<EShowResult> Announced(Action<EShowResult> onComplete)
    {
        _onShowAd?.Invoke(true);
        return result =>
        {
            onComplete(result);
            _onShowAd?.Invoke(false);
        };
    }
}

/// <summary>An advertisement that earns nothing, so nobody waits for its end.</summary>
public sealed class AdsInterstitial : IAdsInterstitial
{
    public const string PlacementID = "video";

    public bool IsReady => Advertisements.Current.IsReady(PlacementID);

    public void Initialize()
    {
    }

    public void Show(Action<EShowResult> onComplited)
    {
        var result = IsReady ? EShowResult.Finished : EShowResult.Failed;
        Advertisements.Current.Show(PlacementID);
        onComplited(result);
    }
}

public sealed class AdsRewarded : IAdsRewarded
{
    public const string PlacementID = "rewardedVideo";

    public bool IsReady => Advertisements.Current.IsReady(PlacementID);

    public void Initialize()
    {
    }

    public void Show(Action<EShowResult> onComplited) => Advertisements.Current.Show(PlacementID, result => onComplited((EShowResult)result));
}
