/*
 * Drives the loadout window by clicks as a player would and follows the choice into the match. The
 * first test picks a locked tile, then open ones, presses Play, and asks the ability controllers
 * what the player got. The second saves a choice beforehand and watches the window mark it a
 * moment after opening. Both start the firing range from the Camp scenario and wait before reading
 * the window, which needs time to open.
 */
using Core.Abilities;
using Core.GameMode;
using Game.Common.Abilities.Hunt;
using Game.Common.Loadout;
using Playtest;

namespace Game.Tests;

public sealed class LoadoutTests
{
    [Fact]
    public void WhatIsChosenInTheWindowIsPlayedInTheMatchAndALockedTileCannotBe()
    {
        using var game = Scenario.In(EScene.Camp);
        game.Get<IGameController>().StartGameMode(EGameMode.FiringRange);
        game.WaitSeconds(0.3f);
        var view = game.Get<LoadoutWindowView>();

        // The colour is noted before any click, as the measure for the dimmed label and for its
        // return to normal.
        var (label, normal) = (view.PlayButtonText, view.PlayButtonText.Color);
        // The last tile of the row is a locked one.
        Choose(view.Abilities, ^1);
        Assert.False(view.PlayButton.IsInteractable);
        Assert.Equal(normal * new Color(0.5f, 0.5f, 0.5f, 0.5f), label.Color);
        Assert.True(game.ShowsText("Ability.Locked.Description"));

        // The label dims itself, so the fade of the disabled button takes its face and its other parts but not the label.
        var (face, icon) = (view.PlayButton.Widget, view.PlayButton.Owner.Children[0].Get<Widget>());
        // With the face at an opacity of 1, the label must stay at 1 and the icon drop to 0.4; the
        // face shows its own fade in its tint.
        Assert.Equal((0.4f, Opacity(face), 0.4f * Opacity(face)), (((Graphic)face).Tint.A, Opacity(label), Opacity(icon)));

        // The locked tile never became the choice: the passive's click brings Play back with the active ability before it.
        Choose(view.PassiveAbilities, 1);
        Assert.True(view.PlayButton.IsInteractable);
        Assert.Equal(normal, label.Color);
        Assert.Equal((1f, Opacity(face)), (((Graphic)face).Tint.A, Opacity(icon)));

        Choose(view.Abilities, 1);
        game.Click("Loadout.Play");
        game.PassLoadingScreen();
        Assert.True(game.Get<IAbilitiesController>().IsAbilitySelect<HuntAbility>(game.Me.Player.Id));
        Assert.Equal(PassiveIds.Assault, game.Get<IPassiveAbilitiesController>().GetPlayerAbilities(game.Me.Player.Id));

        // After a restart the window opens again with the hunt still chosen, but with no way back.
        game.Get<IGameController>().RestartGameMode();
        game.WaitSeconds(0.3f);
        Assert.True(game.ShowsText("Ability.Hunt.Description"));
        Assert.False(game.Get<LoadoutWindowView>().BackButton.Owner.IsActive);

        // Single throws unless the widget is on screen exactly once, so a hidden part cannot pass
        // unnoticed.
        float Opacity(Widget widget) => game.Host.Ui.Shown.Single(shown => shown.Widget == widget).Opacity;

        // Picks the tile by its place in the row, where ^1 is the last, and checks the screen
        // after every click.
        void Choose(LoadoutRowView row, Index tile)
        {
            game.Click(row.Scroll.Content.Owner.Children[tile].Get<Button>());
            game.CheckScreen();
        }
    }

    [Fact]
    public void TheSavedChoiceIsClickedATenthOfASecondAfterOpening()
    {
        using var game = Scenario.In(EScene.Camp);
        // Saved before the mode starts, so the choice is there when the window opens.
        game.Get<ILoadoutSettings>().Set(new() { Ability = new("Hunt"), PassiveAbility = PassiveIds.Assault });
        var view = game.Get<LoadoutWindowView>();

        game.Get<IGameController>().StartGameMode(EGameMode.FiringRange);
        // At 0.05 seconds the window is up with nothing marked; at 0.15 the second tile of each
        // row is.
        game.WaitSeconds(0.05f);
        Assert.True(game.ShowsText("Loadout.Play"));
        Assert.Equal([], Marked(view.Abilities).Concat(Marked(view.PassiveAbilities)));
        Assert.False(game.ShowsText("Ability.Hunt.Description"));
        game.WaitSeconds(0.1f);
        Assert.Equal([1, 1], Marked(view.Abilities).Concat(Marked(view.PassiveAbilities)));
        Assert.True(game.ShowsText("Ability.Hunt.Description"));

        // The tiles of the hunt and the assault, which come second in their rows.
        static IEnumerable<int> Marked(LoadoutRowView row) => row.Scroll.Content.Owner.Children
            .Select((tile, index) => (tile.Get<LoadoutWindowElementView>().FrameImage.Owner.IsActive, index))
            .Where(tile => tile.IsActive)
            .Select(tile => tile.index);
    }
}
