/*
 * Builds the windows that set up a deathmatch or a gunfight. Frame makes what both share: the
 * poster, the form panel and the back and play buttons. Options then adds one row of toggles to
 * the form for each setting and returns each toggle with its value as a number, which is what the
 * views receive. Rows appear in the order of the Options calls, also inside a view's initializer.
 */
using Game.Camp.Windows.Controllers;
using Game.Camp.Windows.Views;
using Game.Common.Gameplay;
using Game.Gunfight;

namespace Content.Screens;

/// <summary>The windows in which a match is set up.</summary>
public static class ModeSettingsScreens
{
    public static Template<DeathmatchSettingsView> Deathmatch { get; } = new("DeathmatchSettings", root =>
    {
        var (form, back, play) = Frame(root, EGameMode.Deathmatch, ModePictures.Deathmatch);
        return root.Add(new DeathmatchSettingsView
        {
            Back = back,
            Play = play,
            TimeToggles = Options(form, "Time", Icons.Clock, 120, 180, 300),
            ScoreToggles = Options(form, "Score", Icons.Cup, 0, 100, 200),
            WeaponPickTypeToggles = Weapons(form),
        });
    });

    public static Template<GunfightSettingsView> Gunfight { get; } = new("GunfightSettings", root =>
    {
        var (form, back, play) = Frame(root, EGameMode.Gunfight, ModePictures.Gunfight);
        // Made before the view because its hint label comes back through an out parameter, and the
        // view needs both. EVictoryCondition supplies the choices, so a new member adds a toggle
        // and needs its own terms.
        var victory = Options(form, "Victory", Icons.Flag, out var victoryHint, Enum.GetValues<EVictoryCondition>());
        return root.Add(new GunfightSettingsView
        {
            Back = back,
            Play = play,
            VictoryConditionToggles = victory,
            VictoryConditionHint = victoryHint,
            TeamSizeToggles = Options(form, "Teams", Icons.Person, 1, 2, 3),
            WeaponPickTypeToggles = Weapons(form),
        });
    });

    private static (Widget Form, Button Back, Button Play) Frame(SceneObject root, EGameMode mode, Sprite picture)
    {
        var page = root.Page("ModeSettings.Title");
        var halves = page.Body.Box().Grown();
        var poster = halves.Card(Theme.Control).Along(Anchor.Left, 496);
        poster.Backdrop(picture, duskHeight: 240);
        poster.Title(GameModeNames.Term(mode), size: 40).At(Anchor.BottomLeft, Theme.Margin, 72);
        // The text takes 20 to 68 from the bottom, just below the title at 72.
        poster.Paragraph($"BattleMenu.{mode}.Pitch", 17).At(Anchor.BottomLeft, Theme.Margin, 20).Sized(450, 48);

        // The poster is 496 wide, so a left inset of 512 leaves a gap of 16.
        var form = halves.Panel(Theme.Margin).Stretched(new Insets(512, 0, 0, 0));
        var back = page.Footer.Button("ModeSettings.Back", Icons.Back).Tall(56).WithHotkey(Key.Escape);
        page.Footer.Spacer();
        return (form, back, page.Footer.PrimaryButton("ModeSettings.Play", Icons.Play).Sized(320, 56).WithHotkey(Key.Enter));
    }

    private static ToggleNum[] Weapons(Widget form) =>
        Options(form, "Weapons", Icons.Aim, EWeaponPickMode.Random, EWeaponPickMode.RandomAndMelee, EWeaponPickMode.ProcureOnSite);

    private static ToggleNum[] Options<T>(Widget form, string name, Sprite icon, params T[] values) where T : IConvertible =>
        Options(form, name, icon, out _, values);

    /// <summary>A row of choices, over a line that explains the chosen one.</summary>
    private static ToggleNum[] Options<T>(Widget form, string name, Sprite icon, out Label explained, params T[] values)
        where T : IConvertible
    {
        var group = form.Column(12).Centered().Grown();
        group.IconRow(icon).Caption($"ModeSettings.{name}");
        var (row, set) = (group.Grid(values.Length, 0, 52), new ToggleSet());
        var hint = explained = group.Label(size: 16).Muted().Tall(24);
        return Array.ConvertAll(values, value =>
        {
            var term = $"ModeSettings.{name}.{value}";
            var toggle = row.Choice(set, term);
            // Enum choices are explained one by one, as in ModeSettings.Weapons.Random.Hint;
            // numbers share a line, so 120 and 180 both use ModeSettings.Time.Hint.
            var explanation = value is Enum ? $"{term}.Hint" : $"ModeSettings.{name}.Hint";
            // Only a toggle that is on writes its hint. One that goes off keeps the present term,
            // so it can't wipe out what the newly chosen one wrote, whichever runs first.
            toggle.Owner.Add(new SwitchLook(() => toggle.IsOn, _ => hint.Term = toggle.IsOn ? explanation : hint.Term));
            return new ToggleNum(toggle, value.ToInt32(null));
        });
    }
}
