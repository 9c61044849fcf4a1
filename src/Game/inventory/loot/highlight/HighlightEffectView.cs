namespace Core.Game.Common.ItemLoots;

public sealed class HighlightEffectView : Component
{
    public const string TemplateName = "HighlightEffect";

    private bool _isEnabled = true;

    public required EffectBehaviour[] ChildrenEffects { get; init; }

    /// <summary>
    /// Stands the effect upright on a pile, however that is tilted. It arrives put out: switching it off there would play
    /// a beam shrinking away from a height that it never had on this pile.
    /// </summary>
    public void Attach(SceneObject pile)
    {
        Owner.SetParent(pile, keepWorldPose: false);
        Owner.SetLocalPose(Vector3.Zero, Quaternion.Inverse(pile.LocalRotation));
        Owner.LocalScale = Vector3.One;
        _isEnabled = false;
        Array.ForEach(ChildrenEffects, static effect => effect.Extinguish());
    }

    public void SetEnabled(bool state)
    {
        if (state == _isEnabled)
        {
            return;
        }

        _isEnabled = state;
        foreach (var effect in ChildrenEffects)
        {
            if (state)
            {
                effect.OnEnabled();
            }
            else
            {
                effect.OnDisabled();
            }
        }
    }

    public void SetColor(Color color) => Array.ForEach(ChildrenEffects, effect => effect.SetColor(color));
}
