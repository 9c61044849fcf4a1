/*
 * Builds the list of tutorial card templates that the loading screen can show. Each entry in All
 * joins a name, a poster from CardPictures and a few lessons; Card turns them into a template
 * whose callback lays out picture, texts and key caps. The text terms are put together from the
 * card's and lessons' names, so renaming either also changes which terms are looked up.
 */
using Core.Assets;
using Core.GameMode.SceneTutorial;
using Game.Camp.Windows.Controllers;

namespace Content.Screens;

/// <summary>The cards of the loading screen. A card's name is its background name, and the stem of its terms.</summary>
public static class TutorialCards
{
    /// <summary>
    /// The lessons must stay above All: static initialisers run in textual order, and a lesson
    /// declared below would still be null when All passes it to Card.
    /// </summary>
    private static readonly Lesson Move = new("Move", Key.W, Key.A, Key.S, Key.D);
    private static readonly Lesson Sprint = new("Sprint", Key.LeftShift);
    private static readonly Lesson Jump = new("Jump", Key.Space);
    private static readonly Lesson FreeCursor = new("FreeCursor", Key.LeftAlt);
    private static readonly Lesson Settings = new("Settings", Key.Escape);
    private static readonly Lesson Fire = new("Fire", Key.MouseLeft);
    private static readonly Lesson Aim = new("Aim", Key.MouseRight);
    private static readonly Lesson Reload = new("Reload", Key.R);
    private static readonly Lesson FireMode = new("FireMode", Key.B);
    private static readonly Lesson Swap = new("Swap", Key.Digit1, Key.Digit2);
    private static readonly Lesson Ability = new("Ability", Key.G);
    private static readonly Lesson Heal = new("Heal", Key.Digit3, Key.Digit4);
    private static readonly Lesson PickUp = new("PickUp", Key.E);
    private static readonly Lesson Glide = new("Glide", Key.W, Key.S);
    private static readonly Lesson Inventory = new("Inventory", Key.Tab);
    private static readonly Lesson Camera = new("Camera", Key.V);

    public static PoolTemplatesListAssets All { get; } = new(
        Card("Camp", CardPictures.Camp, Move, Sprint, FreeCursor, Settings),
        Card("Movement", CardPictures.Movement, Move, Sprint, Jump, FreeCursor),
        Card("Shooting", CardPictures.Shooting, Fire, Aim, Reload, FireMode),
        Card("Gear", CardPictures.Gear, Ability, Swap, FireMode),
        Card("Deathmatch", CardPictures.Deathmatch, Fire, Aim, Reload, Ability),
        Card("Gunfight", CardPictures.Gunfight, Fire, Aim, Reload, Swap),
        // The airplane lets the player out by itself, so the card teaches the glide, not a jump.
        Card("Drop", CardPictures.Drop, Glide, Move, PickUp),
        Card("Loot", CardPictures.Loot, PickUp, Inventory, Heal, Camera));

    private static Template<TutorialInstanceView> Card(string name, Sprite picture, params Lesson[] lessons) => new(name, root =>
    {
        // The height of 432 is the 400 of the picture with 16 above and below, so it changes
        // together with CardPictures.Side.
        var panel = root.FullScreen().Panel().AsRow(32).Padded(new Insets(16, 16, 32, 16)).At(Anchor.Center).Sized(960, 432);

        panel.Picture(picture).Sized(CardPictures.Side, CardPictures.Side);
        var text = panel.Column().Grown().Padded(0, 12);
        text.Caption("Tutorial.Tip").Colored(Theme.Amber);
        // Camp yields Tutorial.Camp.Title, while Deathmatch and Gunfight take their term from
        // GameModeNames. That choice compares the card's name with the enum member's, so the
        // spelling must match exactly.
        text.Title(TitleOf(name), 30);
        // Growing takes up the spare height, which keeps the lessons at the bottom however short
        // the text is.
        text.Paragraph($"Tutorial.{name}.Text", 20).Grown();
        foreach (var lesson in lessons)
        {
            text.Divider();
            var line = text.Row(4).Tall(30);
            // Lesson names complete a shared key term, such as Tutorial.Key.Reload, so cards that
            // teach the same lesson show the same words.
            line.Label($"Tutorial.Key.{lesson.Name}").Grown();
            // One cap for each key, in the order the lesson lists them: Move shows W, A, S, D.
            Array.ForEach(lesson.Keys, key => line.KeyCap(key, 30));
        }

        var button = panel.Icon(Surfaces.Disc, 48).Colored(Theme.Amber).At(Anchor.Right, -24);
        button.Icon(Icons.Next, 22).Colored(Theme.Ink).At(Anchor.Center, 1);
        // The view receives the button's object, not the panel's, so the round button is what it
        // can react to.
        return root.Add(new TutorialInstanceView { Button = button.Owner });
    });

    // A mode's card is headed by the mode's own name, as every other screen calls it.
    private static string TitleOf(string name) => name is nameof(EGameMode.Deathmatch) or nameof(EGameMode.Gunfight)
        ? GameModeNames.Term(Enum.Parse<EGameMode>(name))
        : $"Tutorial.{name}.Title";

    /// <summary>
    /// Name is the ending of a term, not text to show.
    /// </summary>
    private sealed record Lesson(string Name, params Key[] Keys);
}
