/*
 * Three templates build sample screens from the kit's own calls: a settings page, a dialog of
 * icons and a battle HUD. Controls sets up the page and hands its two columns to Form and Lists,
 * while the others lay out what they show in their own lambda. The contents are fixed samples, and
 * some controls are left disabled, chosen or partly filled, so that those looks stand beside the
 * plain ones.
 */
using Content.Characters;
using Content.Screens;
using Game.Common.Windows;

namespace Playtest;

/// <summary>Everything that the screen kit makes, side by side: to judge the theme by, and to copy from.</summary>
public static class KitSheets
{
    public static Template Controls { get; } = new("controls", root =>
    {
        var page = root.Page("Tutorial.Key.Settings");
        page.Header.Counter(Icons.Coin, out _);
        page.Header.Counter(Icons.Gem, out _);
        page.CloseButton();
        var columns = page.Body.Row(Theme.Margin).Grown();
        Form(columns.Panel(Theme.Gap).Grown());
        Lists(columns.Panel().Grown());

        page.Footer.IconButton(Icons.Settings);
        page.Footer.Spacer();
        page.Footer.Button("TAKE", Icons.Lock).IsInteractable = false;
        page.Footer.DangerButton("Tutorial.Key.Jump", Icons.Exit);
        page.Footer.Button("SELECT", Icons.Coin);
        page.Footer.PrimaryButton("SELECT").WithHotkey(Key.Enter);
    });

    public static Template AllIcons { get; } = new("icons", root =>
    {
        var grid = root.Dialog("Tutorial.Key.Inventory", width: 1200).Body.Grid(columns: 11, cellWidth: 0, cellHeight: 96);
        // Reflection finds the icons, so a new public Sprite property of Icons gets its card with
        // no change here. The type must be Sprite exactly: a property declared with a derived type
        // is left out. GetValue(null) can read static properties only, so an instance property of
        // that type would make this throw.
        foreach (var icon in typeof(Icons).GetProperties().Where(property => property.PropertyType == typeof(Sprite)))
        {
            var cell = grid.Card().AsColumn().Centered();
            cell.Icon((Sprite)icon.GetValue(null)!, 48);
            cell.Label(size: 14).Showing(icon.Name).Muted().Centered();
        }
    });

    public static Template Hud { get; } = new("hud", root =>
    {
        var screen = root.FullScreen();
        screen.Counter(Icons.Skull, out _).At(Anchor.TopLeft, 16, 96);
        screen.HudText("GameMode.Gunfight", 56).At(Anchor.Center, 0, 160);

        var buttons = screen.Row(16).At(Anchor.Center);
        buttons.HudButton(Icons.Reload).WithHotkey(Key.R).Dial().FillAmount = 0.6f;
        buttons.HudButton(Icons.Jump).WithHotkey(Key.Space);
        buttons.HudButton(Icons.Aim).WithHotkey(Key.MouseRight);
        buttons.HudButton(Icons.Aid).WithHotkey(Key.Digit3).IsInteractable = false;

        var health = screen.Plate().At(Anchor.Bottom, 0, 96).Wide(320);
        health.Icon(Icons.Heart, 20);
        health.Bar(out var fill, Theme.Good, height: 12).Grown();
        fill.FillAmount = 0.7f;
    });

    private static void Form(Widget form)
    {
        form.Caption("Tutorial.Tip");
        form.Setting("Tutorial.Key.Move").Slider().Grown().Value = 0.7f;
        form.Setting("Tutorial.Key.Inventory").Field().Grown().Text = "Player4821";
        form.Switch("Tutorial.Key.Aim").IsOn = true;
        form.Switch("Tutorial.Key.FreeCursor");

        // One set is shared by the three choices, and only the choice for 5 is switched on, so the
        // row shows a chosen one between two that are not.
        var (set, choices) = (new ToggleSet(), form.Setting("Tutorial.Key.FireMode").Row().Grown());
        foreach (var number in new[] { 3, 5, 10 })
        {
            var choice = choices.Choice(set).Grown();
            choice.Text.SetNumber(number);
            choice.IsOn = number == 5;
        }

        form.Divider();
        form.Paragraph("Tutorial.Camp.Text");
        form.Row().Badge(out _, "REWARD");
    }

    private static void Lists(Widget panel)
    {
        var table = new Table(panel, new(null, 32), new("Tutorial.Key.Inventory"), new("REWARD", 100));
        foreach (var (place, name) in new[] { (1, "Morwenna"), (2, "Ярослав"), (3, "Tam") })
        {
            // The last column falls by 40 a place: 120, 80 and 40 for places 1 to 3.
            var cells = table.AddRow().Cells;
            (cells[0].Text, cells[1].Text, cells[2].Text) = ($"{place}", name, $"{160 - 40 * place}");
        }

        var shelf = panel.Scroll(horizontal: true).Grown();
        // The first skin is shown as owned, the second as selected and the rest as neither. The
        // names are translated through Host.Current, so this needs a running host.
        foreach (var (i, icon) in SkinIcons.Make().Icons.Index())
        {
            var button = new SkinProductButton(MessageScreens.SkinButton.Instantiate(shelf.Content.Owner));
            button.SetName(Host.Current.Terms.Translate(icon.Id));
            button.SetIcon(icon);
            button.SetPrice("1 500");
            button.SetIsOwnedState(i == 0);
            button.SetSelectedState(i == 1);
        }
    }
}
