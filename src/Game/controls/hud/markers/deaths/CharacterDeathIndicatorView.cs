/*
 * Shows a death marker in the colours of a team and counts down its time. Listen starts the
 * countdown, Update runs it, and the owner polls IsReadyForRemoving to learn when to take the
 * marker away.
 */
using Core.Players;
using Game.Common.Components;
using Game.Common.Installers;
using Game.Common.Ui.TeamUiStyles;
using Game.Common.Ui.WorldPositions;

namespace Game.Common.Ui.CharacterIndicators;

/// <summary>Marks the place where someone fell out of sight.</summary>
public sealed class CharacterDeathIndicatorView : ASizedPlayerMarkerView
{
    public required Image DeathImage { get; init; }
    public required Image FlickerImage { get; init; }
    public required Image PointerImage { get; init; }
    public required ImageFlicker ImageFlicker { get; init; }

    public void SetStyle(TeamUiStyle style)
    {
        (DeathImage.Sprite, FlickerImage.Sprite, PointerImage.Sprite) = (style.DeathIcon, style.DeathFlicker, style.DeathPointer);
        ImageFlicker.StartFlicking(FlickerImage);
    }
}

public sealed class CharacterDeathIndicatorPresenter(CharacterDeathIndicatorView view, UiSettings settings, ITeamUiStyleDatabase styles)
    : APlayerMarker<CharacterDeathIndicatorView>(view, EPointVisibility.BehindObstacle)
{
    private float _timer;

    public bool IsReadyForRemoving => _timer <= 0;

    /// <summary>
    /// Needed at each use, since a reused marker still holds its old timer. A setting of 3 with
    /// steps of 0.5 lasts six updates.
    /// </summary>
    public override void Listen() => _timer = settings.TimeToShowCharacterDeathIndicators;

    public void Update(float deltaTime) => _timer -= deltaTime;

    /// <summary>
    /// Nought already passes the test in IsReadyForRemoving, so no further Update is needed.
    /// </summary>
    public void MarkAsReadyForRemove() => _timer = 0;

    public void SetTeam(EPlayerTeam team)
    {
        // A team without a style leaves the images as they were.
        if (styles.Get(team) is { } style)
        {
            View.SetStyle(style);
        }
    }
}
