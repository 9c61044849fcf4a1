/*
 * Gathers the buttons and weapon toggles that the Deathmatch and Gunfight set-up views share. A
 * derived view overrides Unlisten for its own toggles and calls this one too.
 */
using Orvo.VazUdivuz;

namespace Game.Camp.Windows.Views;

/// <summary>What the set-up windows of all modes have.</summary>
public abstract class AModeSettingsView : AWindowViewTemplate
{
    public required Button Back { get; init; }
    public required Button Play { get; init; }
    public required ToggleNum[] WeaponPickTypeToggles { get; init; }

    public override void Unlisten()
    {
        Back.Unlisten();
        Play.Unlisten();
        WeaponPickTypeToggles.Unlisten();
    }
}
