/*
 * Shows the local character's figures, then its auras and buffs as numbered lists.
 * OnLocalPlayerAdded stores the character, and OnGui draws nothing before that.
 */
using Core.Database;
using Core.Players;
using Core.PlayersCharacter;

namespace Game.Common.Debugging;

public sealed class CharacterDebugPanel(PlayersContext players) : ADebugPanel("Character"), ILocalPlayerAddedListener
{
    private Character? _character;

    public void OnLocalPlayerAdded(PlayerAddedSignal signal) => _character = players.Get<Character>(signal.Player.Id);

    public override void OnGui()
    {
        // The model is taken from the character on each call, so a replaced CurrentModel is picked
        // up.
        if (_character is not { CurrentModel: var model })
        {
            return;
        }

        Gui.Heading("Character Information");
        using var box = Gui.Box();
        // HealthPercent is a fraction, hence the factor: 0.755 is shown as 75.5.
        GuiDebug.DrawValue("Health:", $"{model.Health}/{model.HealthMaximum}. {model.HealthPercent * 100:###.##}%");
        GuiDebug.DrawValue("Stamina:", model.Stamina);
        GuiDebug.DrawValue("Movement speed:", model.MovementSpeed);
        GuiDebug.DrawValue("Invulnerability:", model.Invulnerability);
        DrawList("Auras", _character.Auras.List.Select(aura => $"{aura.Id}"));
        DrawList("Buffs", _character.Buffs.List.Select(buff => buff.Name));
    }

    private static void DrawList(string title, IEnumerable<string> names)
    {
        // The result is ignored: the button serves only as a title.
        Gui.Button(title);
        // Index counts from zero and the rows from one, so the first name is row 1.
        foreach (var (index, name) in names.Index())
        {
            GuiDebug.DrawValue($"{index + 1}", name);
        }
    }
}
