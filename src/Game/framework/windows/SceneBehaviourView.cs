namespace Game.Common;

/// <summary>A view that is shown and hidden by switching its object on and off.</summary>
public class SceneBehaviourView : Component
{
    public virtual bool IsVisible => Owner.IsActive;

    public virtual void Show() => Owner.IsActive = true;

    public virtual void Hide() => Owner.IsActive = false;

    public virtual void ToggleVisibility()
    {
        if (IsVisible)
        {
            Hide();
        }
        else
        {
            Show();
        }
    }
}
