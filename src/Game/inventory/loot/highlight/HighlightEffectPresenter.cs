/*
 * Puts a pooled highlight view behind an interface, so the code that builds, lights and removes
 * highlights needs no view. The factory spawns the object, and Despawn hands it back to the pool.
 */
using Core.Assets;
using Core.Game.Common.Interactable;

namespace Core.Game.Common.ItemLoots;

public interface IHighlightEffectPresenter
{
    void Attach(IInteractableInstance pile);

    void SetEnabled(bool state);

    void SetColor(Color color);

    Vector3 GetPosition();

    void Despawn(IPool pool);
}

public sealed class HighlightEffectPresenter(HighlightEffectView view) : IHighlightEffectPresenter
{
    public void Attach(IInteractableInstance pile) => view.Attach(pile.SceneObjectView);

    public void SetEnabled(bool state) => view.SetEnabled(state);

    public void SetColor(Color color) => view.SetColor(color);

    /// <summary>
    /// The view is attached at the pile's origin, so this is also where the pile lies.
    /// </summary>
    public Vector3 GetPosition() => view.Owner.Position;

    public void Despawn(IPool pool) => pool.Despawn(view.Owner);
}

public interface IHighlightEffectFactory
{
    IHighlightEffectPresenter Create();
}

public sealed class HighlightEffectFactory(IPool pool) : IHighlightEffectFactory
{
    /// <summary>
    /// The template's object must carry a HighlightEffectView.
    /// </summary>
    public IHighlightEffectPresenter Create() =>
        new HighlightEffectPresenter(pool.Spawn(HighlightEffectView.TemplateName).Get<HighlightEffectView>());
}
