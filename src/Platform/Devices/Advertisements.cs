/*
 * Initialize needs a non-empty id before Show can put up a placement's view. Show makes the view
 * from its template and hands it the callback; from then on the view runs itself. Its OnUpdate
 * counts the time and its Skip button can cut that short, and both ways lead to End, which
 * destroys the view and reports the result.
 */
namespace Platform.Devices;

public enum AdvertisementResult
{
    Failed,
    Skipped,
    Finished,
}

/// <summary>Shows the game's own house advertisement for every placement. Whoever asks is always called back, once.</summary>
public sealed class Advertisements
{
    private bool _isInitialized;
    private AdvertisementView? _showing;

    public static Advertisements Current => Host.Current.Advertisements;

    /// <summary>The advertisement of each placement.</summary>
    public Dictionary<string, Template<AdvertisementView>> Placements { get; } = [];

    public void Initialize(string applicationId) => _isInitialized = applicationId.Length > 0;

    /// <summary>
    /// A destroyed view no longer counts as showing, so _showing need not be cleared when one ends.
    /// </summary>
    public bool IsReady(string placement) => _isInitialized && _showing is not { IsDestroyed: false } && Placements.ContainsKey(placement);

    public void Show(string placement, Action<AdvertisementResult>? onResult = null)
    {
        if (!IsReady(placement))
        {
            onResult?.Invoke(AdvertisementResult.Failed);
            return;
        }

        _showing = Placements[placement].Instantiate();
        _showing.Owner.KeepAcrossLoads();
        _showing.OnResult = onResult;
    }
}

/// <summary>A full-screen advertisement that runs for a few seconds unless it is skipped.</summary>
public sealed class AdvertisementView : Component
{
    private float _elapsed;

    public required float Seconds { get; init; }
    public required Button Skip { get; init; }
    public required Image Progress { get; init; }

    internal Action<AdvertisementResult>? OnResult { get; set; }

    protected override void OnCreate() => Skip.Clicked += () => End(AdvertisementResult.Skipped);

    protected internal override void OnUpdate()
    {
        _elapsed += Time.Delta;
        // After 2 of 5 seconds the bar is 0.4 full.
        Progress.FillAmount = _elapsed / Seconds;
        if (_elapsed >= Seconds)
        {
            End(AdvertisementResult.Finished);
        }
    }

    private void End(AdvertisementResult result)
    {
        // Destroy comes first, so the view is given up even if the callback throws.
        Owner.Destroy();
        OnResult?.Invoke(result);
    }
}
