/*
 * Draws one weapon type's crosshair. The presenter converts the radius from screen pixels to
 * canvas units and turns target states into a colour and a choice of object, and the view applies
 * them to its widgets. Hits and kills pass straight through to the marks.
 */
using Game.Common.Ui.CharacterIndicators;
using Game.Common.Windows;
using Orvo.VazUdivuz;

namespace Game.Common.Ui.Crosshair;

public sealed class CrosshairView : APassivePanelView
{
    /// <summary>What takes the colour of the target state.</summary>
    public required IReadOnlyList<Image> Images { get; init; }

    /// <summary>Its width and height follow the spread.</summary>
    public required Widget CrosshairArea { get; init; }

    public required SceneObject CrosshairObject { get; init; }
    public required SceneObject TargetTooFarObject { get; init; }
    public required CrosshairHitBehaviour Hit { get; init; }
    public required CrosshairDeadBehaviour Dead { get; init; }

    /// <summary>
    /// The one value fills both components, so the area stays square: 12 gives 12 by 12.
    /// </summary>
    public void SetRadius(float radius) => CrosshairArea.Size = new Vector2(radius);

    public void SetColor(Color color)
    {
        for (var i = 0; i < Images.Count; i++)
        {
            Images[i].Color = color;
        }
    }

    /// <summary>Hidden because the weapon's own sights are used: the sight then stands where the crosshair was.</summary>
    public bool IsHiddenForSights { get; private set; }

    /// <summary>
    /// Both change together: false deactivates the object and sets IsHiddenForSights, true does the
    /// reverse.
    /// </summary>
    public void SetVisible(bool isVisible) => (Owner.IsActive, IsHiddenForSights) = (isVisible, !isVisible);

    public override void Detach()
    {
        // Cleared so that a crosshair taken away during aiming does not still count as hidden for
        // sights at its next use.
        IsHiddenForSights = false;
        base.Detach();
    }

    /// <summary>
    /// Exactly one of the two objects is active after this call.
    /// </summary>
    public void SetIsAtNormalDistance(bool isNormal) => (CrosshairObject.IsActive, TargetTooFarObject.IsActive) = (isNormal, !isNormal);

    public void ShowHit() => Hit.PlayHit();

    public void ShowDead() => Dead.PlayDead();
}

public sealed class CrosshairPresenter(CrosshairView view, ICanvasProvider canvas, EWeaponType weaponType)
    : APanelPresenter<CrosshairView>(view), IHideablePanel
{
    private static readonly Color OnTarget = new(1, 0, 0);

    /// <summary>
    /// Matches the look a new view is expected to have: a first SetState with HasNoTarget returns
    /// early and leaves the images' colour and the objects as the template set them.
    /// </summary>
    private ECrosshairState _state = ECrosshairState.HasNoTarget;

    public EWeaponType WeaponType => weaponType;

    public override void Listen() { }

    /// <param name="radius">In screen pixels.</param>
    public void SetRadius(float radius) => View.SetRadius(radius * canvas.GetCanvasToScreenRatio());

    public void SetVisible(bool isVisible) => View.SetVisible(isVisible);

    public void SetState(ECrosshairState state)
    {
        // An unchanged state ends here, which spares recolouring every image.
        if (state == _state)
        {
            return;
        }

        _state = state;
        // A target too far away shares the colour of one in range; only the object chosen below
        // tells them apart.
        View.SetColor(state switch
        {
            ECrosshairState.HasNoTarget => Color.White,
            ECrosshairState.HasTarget or ECrosshairState.TargetTooFar => OnTarget,
            _ => throw new ArgumentOutOfRangeException(nameof(state), state, null),
        });
        View.SetIsAtNormalDistance(state != ECrosshairState.TargetTooFar);
    }

    public void ShowHit() => View.ShowHit();

    public void ShowDead() => View.ShowDead();
}
