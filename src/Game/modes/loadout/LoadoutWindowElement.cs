/*
 * Makes and drives a single tile of the loadout window. The factory spawns the template from the
 * pool and wraps its view in a presenter, which then needs SetData before its ability means
 * anything.
 */
using Core.Abilities;
using Core.Assets;
using Core.Players;
using Orvo.VazUdivuz;

namespace Game.Common.Loadout;

public sealed class LoadoutWindowElementView : Component
{
    public required Button Button { get; init; }
    public required Image IconImage { get; init; }
    public required Image FrameImage { get; init; }
    public required Image AreaImage { get; init; }
}

/// <summary>One ability's tile in the loadout window.</summary>
public sealed class LoadoutWindowElementPresenter(LoadoutWindowElementView view)
{
    private static readonly Color DisabledColor = new(0.3f, 0.3f, 0.3f);

    public AbilityId AbilityId { get; private set; }
    public Widget Widget => view.Button.Widget;

    public void SetData(AbilityId abilityId, Sprite? sprite, bool isEnabled)
    {
        AbilityId = abilityId;
        view.IconImage.Sprite = sprite;
        // A disabled ability is dimmed, but the locked placeholder stays white although it is
        // built as not enabled, so its icon shows in full.
        view.IconImage.Color = isEnabled || abilityId == AbilityId.Locked ? Color.White : DisabledColor;
    }

    /// <summary>
    /// The frame and the area are switched together, so a tile is either wholly marked or wholly
    /// unmarked.
    /// </summary>
    public void SetSelection(bool isSelected) => view.FrameImage.Owner.IsActive = view.AreaImage.Owner.IsActive = isSelected;

    public void Attach(SceneObject parent) => view.Owner.MountOn(parent);

    /// <summary>
    /// The tile passes itself as the argument, so one handler can serve a whole row and still know
    /// which tile was clicked.
    /// </summary>
    public void Listen(Action<LoadoutWindowElementPresenter> onClick) => view.Button.ListenClick(onClick, this);
}

public interface ILoadoutWindowElementFactory
{
    LoadoutWindowElementPresenter Create();
}

public sealed class LoadoutWindowElementFactory(IPool pool) : ILoadoutWindowElementFactory
{
    public const string LoadoutElementTemplateName = "LoadoutElement";

    /// <summary>
    /// The template must carry a LoadoutWindowElementView, since the presenter works through it.
    /// </summary>
    public LoadoutWindowElementPresenter Create() => new(pool.Spawn(LoadoutElementTemplateName).Get<LoadoutWindowElementView>());
}
