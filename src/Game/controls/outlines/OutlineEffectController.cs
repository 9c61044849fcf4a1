/*
 * Switches a player's outline by marking each OutlineView found on the body; OutlineCameraEffect
 * then has the camera draw the marked renderers. The effect is fetched once, in the constructor,
 * so Enabled and the settings stay with the camera that was the main one then.
 */
using Core.Players;
using Game.Common.Cameras;
using Game.Common.Components;

namespace Core.OutlineEffect;

public interface IOutlineEffectController
{
    bool Enabled { get; set; }

    void EnableOutline(PlayerId playerId, int colorIndex);

    void DisableOutline(PlayerId playerId);
}

public static class OutlineEffectControllerExtensions
{
    /// <summary>
    /// Maps true to 0 and false to 1, the two values that AddOutline accepts.
    /// </summary>
    public static void EnableOutline(this IOutlineEffectController controller, PlayerId playerId, bool teammate) =>
        controller.EnableOutline(playerId, teammate ? 0 : 1);
}

public sealed class OutlineEffectController : IOutlineEffectController
{
    private readonly OutlineCameraEffect _effect;
    private readonly IBodyViewDatabase _bodyViews;
    /// <summary>
    /// One buffer that ViewsOf refills, so its result holds only until the next call.
    /// </summary>
    private readonly List<OutlineView> _views = [];

    public OutlineEffectController(IMainCameraProvider camera, OutlineSettings settings, IBodyViewDatabase bodyViews)
    {
        _bodyViews = bodyViews;
        _effect = camera.Get().Owner.Get<OutlineCameraEffect>();
        _effect.SetSettings(settings);
    }

    public bool Enabled
    {
        get => _effect.IsEnabled;
        set => _effect.IsEnabled = value;
    }

    public void EnableOutline(PlayerId playerId, int colorIndex)
    {
        foreach (var view in ViewsOf(playerId))
        {
            // The colour goes first, because AddOutline copies it to the renderer.
            view.ColorId = colorIndex;
            OutlineCameraEffect.AddOutline(view);
        }
    }

    public void DisableOutline(PlayerId playerId) => ViewsOf(playerId).ForEach(OutlineCameraEffect.RemoveOutline);

    // An outline's timer may outlast its participant.
    private List<OutlineView> ViewsOf(PlayerId playerId)
    {
        // Clearing before the check leaves the list empty for a player without a body view, and
        // both callers then do nothing.
        _views.Clear();
        if (_bodyViews.Has(playerId))
        {
            _bodyViews.Get(playerId).BodyObject.Get<ComponentsProviderBehaviour>().GetComponents(_views);
        }

        return _views;
    }
}
