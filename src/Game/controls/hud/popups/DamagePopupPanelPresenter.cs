/*
 * Runs one damage number through its timed life. SetDamage starts or prolongs the run, Update
 * counts it down and animates the view, and the position setters place the number on the screen.
 * When InProgress turns false, the owner can take the popup back.
 */
using Game.Common.Ui.WorldPositions;
using Orvo.VazUdivuz;

namespace Game.Common.Ui.DamagePopups;

/// <summary>The number over one victim. A hit during its run adds to it and starts the run over.</summary>
public sealed class DamagePopupPanelPresenter(DamagePopupView view) : APanelPresenter<DamagePopupView>(view), IPlayerPositionToScreen
{
    private int _counter;
    private float _timer;
    private float _damage;
    private float _distance;
    private Vector3 _worldPosition;

    public PlayerId TargetId { get; private set; }
    public bool IsVisible { get; private set; }
    public bool InProgress => _timer > 0;
    public EPointVisibility VisibilityType => EPointVisibility.Always;
    public Vector3 WorldPosition => _worldPosition + View.Offset;

    public override void Listen() { }

    public void AnchorTo(PlayerId id) => TargetId = id;

    public void SetDamage(float amount)
    {
        // Must be tested before the timer is set below, or an old total would carry into the new
        // run.
        if (!InProgress)
        {
            // The last verdict was about another place; a new run appears when it has been projected.
            (_damage, _counter, IsVisible) = (0, 0, false);
        }

        _timer = View.Duration;
        _damage += amount;
        // The sum stays fractional and is cut only for display: two hits of 10.6 show 10, then 21.
        // The counter passed is the number of earlier hits, so the first passes 0.
        View.SetDamage((int)_damage, _counter++);
        View.Refresh(0);
        View.SetVisible(IsVisible);
    }

    public void Update(float deltaTime)
    {
        _timer -= deltaTime;
        // The last step can pass the end: with a duration of 1 and a timer of -0.02, progress is
        // 1.02.
        View.Refresh((View.Duration - _timer) / View.Duration);
    }

    public void SetWorldPosition(Vector3 position) => _worldPosition = position;

    public void SetDistance(float distance) => _distance = distance;

    public void SetScreenPosition(Vector2 position)
    {
        View.SetVisible(InProgress);
        View.SetPosition(position, _distance);
    }

    /// <summary>
    /// Only stores the verdict; the view reads it at the next SetDamage.
    /// </summary>
    public void SetVisible(bool isVisible) => IsVisible = isVisible;

    public sealed class Factory(ServiceContainer services) : IWorldPositionToScreenFactory<DamagePopupPanelPresenter>
    {
        public DamagePopupPanelPresenter Create() => services.Create<DamagePopupPanelPresenter>();
    }
}
