using Game.Common.Ui.TeamUiStyles;
using Game.Common.Ui.WorldPositions;

namespace Game.Common.Ui.CharacterIndicators;

/// <summary>The plate over a participant: health, name, team and abilities.</summary>
public sealed class CharacterIndicatorView : ASizedPlayerMarkerView
{
    private const float LeastHealthChange = 0.01f;
    private const float ShortestTrailSeconds = 0.125f;
    private const float CrowdedOpacity = 0.55f;

    private float? _previous;
    private (float From, float To, float StartTime) _trail;

    public required Label Nickname { get; init; }
    public required Label Status { get; init; }
    public required Image HealthBar { get; init; }
    public required Image HealthBarBorder { get; init; }
    public required Image TeamIcon { get; init; }
    public required Image PassiveAbilityIcon { get; init; }

    /// <summary>Covers the health that was just lost, and shrinks away.</summary>
    public required Image HealthSubBar { get; init; }

    public required SceneObject InvulnerabilitySign { get; init; }
    public Ease SubBarEasing { get; init; } = Ease.SineOut;

    /// <summary>The seconds that the trailing bar needs to cross the whole bar.</summary>
    public float FullHealthDisappearanceDuration { get; init; } = 2;

    public float DistanceToShowNickname { get; init; } = 25;

    public float Distance { get; private set; }

    /// <summary>Set when only the bar finds room clear of the other markers and the signs; the name then stays hidden.</summary>
    public bool IsCrowded { get; set; }

    /// <summary>Set when not even the bar finds room clear of the other markers and the signs; the whole plate then stays hidden.</summary>
    public bool IsCovered { get; set; }

    /// <summary>
    /// Set while the player aims at its owner: the layout then places this plate first and never hides its bar, nor lets it step
    /// back among the others.
    /// </summary>
    public bool IsAimedAt { get; set; }

    /// <summary>Pixels by which the plate is raised over its place, to stand clear above the crosshair or a sign it would touch.</summary>
    public float Lift { get; set; }

    /// <summary>The lift the plate was last placed with.</summary>
    public float LastLift { get; set; }

    public bool IsNear => Distance < DistanceToShowNickname;

    /// <summary>Where the bar, the name and the status line take room on the screen, in pixels.</summary>
    public Rect NameBox
    {
        get
        {
            // The bar is 16 units high; the name row sits on it and may be wider than the bar.
            var bar = Widget.ScreenRect;
            var unit = bar.Height / 16;
            var width = MathF.Max(bar.Width, (Nickname.Text.Length * 9 + 32) * unit);
            return new(bar.Center.X - width / 2, bar.Y, width, 36 * unit);
        }
    }

    /// <summary>The bar alone with the ability icon before it, in pixels.</summary>
    public Rect BarBox
    {
        get
        {
            var bar = Widget.ScreenRect;
            var unit = bar.Height / 16;
            return new(bar.X - 22 * unit, bar.Y, bar.Width + 22 * unit, bar.Height);
        }
    }

    public void Init(string nickname, Sprite? passiveAbility)
    {
        Nickname.Text = nickname;
        PassiveAbilityIcon.Sprite = passiveAbility;
        PassiveAbilityIcon.Owner.IsActive = passiveAbility is not null;
        _previous = null;
    }

    public void SetStyle(TeamUiStyle style) =>
        (HealthBar.Sprite, HealthBarBorder.Sprite, TeamIcon.Sprite) = (style.HealthBar, style.Border, style.Icon);

    // The trail is worked out from the clock, since regeneration would restart a tween in every frame.
    public void SetHealth(float health, float healthMax, bool isInvulnerable)
    {
        var share = health / healthMax;
        HealthBar.FillAmount = share;
        InvulnerabilitySign.IsActive = isInvulnerable;
        if (_previous is not { } previous || MathF.Abs(previous - health) > LeastHealthChange)
        {
            _trail = (_previous is null ? share : HealthSubBar.AnchorMax.X, share, Time.Now);
            _previous = health;
        }

        var seconds = MathF.Abs(_trail.To - _trail.From) * FullHealthDisappearanceDuration + ShortestTrailSeconds;
        var end = float.Lerp(_trail.From, _trail.To, SubBarEasing.At((Time.Now - _trail.StartTime) / seconds));
        HealthSubBar.AnchorMin = new Vector2(_trail.To, 0);
        HealthSubBar.AnchorMax = new Vector2(end, 1);
        HealthSubBar.Opacity = end > _trail.To ? 1 : 0;
    }

    public override void SetIndicatorPosition(Vector2 screenPoint, float distance)
    {
        base.SetIndicatorPosition(screenPoint + new Vector2(0, Lift), distance);
        Distance = distance;
        ShowVerdict();
    }

    /// <summary>
    /// Moves the plate, placed this frame with <see cref="LastLift"/>, to the lift that the layout has just found, and shows what
    /// the layout leaves of it, so that a plate never spends a frame where it was judged not to belong.
    /// </summary>
    public void Settle()
    {
        if (Lift != LastLift)
        {
            Widget.Position += new Vector2(0, Lift - LastLift);
        }

        ShowVerdict();
    }

    private void ShowVerdict()
    {
        Nickname.Owner.IsActive = TeamIcon.Owner.IsActive = Status.Owner.IsActive = IsNear && !IsCrowded;

        // A crowded plate steps back, so that the nearest one's bar reads over the others'.
        Widget.Opacity = IsCovered ? 0 : IsCrowded && !IsAimedAt ? CrowdedOpacity : 1;
    }
}

public sealed class CharacterIndicatorPresenter(CharacterIndicatorView view, ITeamUiStyleDatabase styles)
    : APlayerMarker<CharacterIndicatorView>(view, EPointVisibility.NoObstacle)
{
    public const string NoStatus = "   ";

    private EPlayerTeam _currentTeam = EPlayerTeam.None;

    public void Init(PlayerId id, string nickname, Sprite? passiveAbility)
    {
        AnchorTo(id);
        View.Init(nickname, passiveAbility);
        SetStatus(NoStatus);
    }

    /// <summary>A plate over somebody right behind the player would lie on the player's own chest in third person.</summary>
    public override bool HidesBehindOwnBody => true;

    public bool ShowsName => View.Nickname.Owner.IsActive;

    public bool IsCovered => View.IsCovered;

    public bool IsAimedAt
    {
        get => View.IsAimedAt;
        set => View.IsAimedAt = value;
    }

    public void SetHealth(float health, float healthMax, bool isInvulnerable) => View.SetHealth(health, healthMax, isInvulnerable);

    public void SetStatus(string text) => View.Status.Text = text;

    public void SetTeam(EPlayerTeam team)
    {
        if (team == _currentTeam)
        {
            return;
        }

        _currentTeam = team;
        if (styles.Get(team) is { } style)
        {
            View.SetStyle(style);
        }
    }
}
