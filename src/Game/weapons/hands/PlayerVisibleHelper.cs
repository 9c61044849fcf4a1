/*
 * Switches animator views and third-person models on or off from the arms type in the context.
 * Missing views are skipped, so it has to run again after a model is spawned or removed.
 */
using Core.Players;

namespace Core.Characters.Arms;

public interface IPlayerVisibleHelper
{
    void SetNewArmsType(ArmsContext context, EArmsType type);

    void UpdateVisibility(ArmsContext context);
}

/// <summary>Shows either a participant's first-person views or its third-person ones.</summary>
public sealed class PlayerVisibleHelper(IBodyViewDatabase bodyViews, IAnimatorViewsCollectionDatabase animatorViews) : IPlayerVisibleHelper
{
    public void SetNewArmsType(ArmsContext context, EArmsType type)
    {
        context.Type = type;
        UpdateVisibility(context);
    }

    public void UpdateVisibility(ArmsContext context)
    {
        var isFirstPerson = context.Type == EArmsType.Fps;
        var views = animatorViews.Get(context.PlayerId);
        views.Hands?.SetEnabled(isFirstPerson);
        views.Weapon?.SetEnabled(isFirstPerson);
        views.Item?.SetEnabled(isFirstPerson);
        views.Body?.SetEnabled(!isFirstPerson);
        var bodyView = bodyViews.Get(context.PlayerId);
        // The item takes the weapon's place in the body's hand, so the weapon stays hidden until
        // TpsItem is null again.
        bodyView.TpsWeapon?.IsActive = !isFirstPerson && bodyView.TpsItem is null;
        bodyView.TpsItem?.IsActive = !isFirstPerson;
    }
}
