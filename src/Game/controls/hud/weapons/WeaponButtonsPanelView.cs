using Game.Common.Input;
using Orvo.VazUdivuz;

namespace Game.Common.Windows;

public sealed class WeaponButtonsPanelView : APanelViewTemplate, IAbilityButtonViewProvider
{
    public required PassThroughButton ShotButton { get; init; }
    public required Button AimButton { get; init; }
    public required Button ReloadButton { get; init; }
    public required Button FireModeButton { get; init; }
    public required Image FireModeButtonImage { get; init; }
    public required Label FireModeName { get; init; }

    /// <summary>The printed key of the fire-mode button, which only a weapon with modes to choose from shows.</summary>
    public required SceneObject FireModeKey { get; init; }
    public required Button QuickAttackButtonLeft { get; init; }
    public required Button QuickAttackButtonRight { get; init; }
    public required AbilityButtonView AbilityButtonView { get; init; }
    public required Sprites FireModeSprites { get; init; }

    /// <summary>A further key of the aim button, which it has only in the scope.</summary>
    public required Key LeaveScopeKey { get; init; }

    public bool AimButtonEnabled { set => AimButton.Owner.IsActive = value; }
    public bool ReloadButtonEnabled { set => ReloadButton.Owner.IsActive = value; }
    public bool QuickAttackButtonEnabled { set => QuickAttackButtonLeft.Owner.IsActive = QuickAttackButtonRight.Owner.IsActive = value; }

    public AbilityButtonView GetAbilityButtonView() => AbilityButtonView;

    /// <summary>Fists and blades have no fire mode; a gun with one mode shows it, and the key only where there is a choice.</summary>
    public void ShowFireModes(EWeaponFireMode? available)
    {
        // Fists and blades showed a fire mode, AUTO, that they do not have.
        FireModeButton.Owner.IsActive = available is not null;
        FireModeKey.IsActive = available is { } modes && BitOperations.PopCount((uint)modes) > 1;
    }

    public void SetFireMode(EWeaponFireMode mode)
    {
        FireModeButtonImage.Sprite = mode switch
        {
            EWeaponFireMode.Single => FireModeSprites.SingleFireModeSprite,
            EWeaponFireMode.Spray => FireModeSprites.SprayFireModeSprite,
            EWeaponFireMode.Smart => FireModeSprites.SmartFireModeSprite,
            _ => FireModeButtonImage.Sprite,
        };
        FireModeName.Term = $"FireMode.{mode}";
        ShotButton.Owner.IsActive = mode != EWeaponFireMode.Smart;
    }

    public void SetScoped(bool isScoped) =>
        AimButton.Hotkeys = [.. isScoped ? AimButton.Hotkeys.Union([LeaveScopeKey]) : AimButton.Hotkeys.Except([LeaveScopeKey])];

    // The ability button is left out: it is listened once for the whole scene.
    public override void Unlisten()
    {
        ShotButton.Unlisten();
        AimButton.Unlisten();
        ReloadButton.Unlisten();
        FireModeButton.Unlisten();
        QuickAttackButtonLeft.Unlisten();
        QuickAttackButtonRight.Unlisten();
    }

    public sealed record Sprites(Sprite SmartFireModeSprite, Sprite SprayFireModeSprite, Sprite SingleFireModeSprite);
}
