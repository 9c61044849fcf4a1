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

        Choose(view.Abilities, ^1);
        Choose(view.PassiveAbilities, 1);
        Assert.False(view.PlayButton.IsInteractable);

        Choose(view.Abilities, 1);
        game.Click("Loadout.Play");
        game.PassLoadingScreen();
        Assert.True(game.Get<IAbilitiesController>().IsAbilitySelect<HuntAbility>(game.Me.Player.Id));
        Assert.Equal(PassiveIds.Assault, game.Get<IPassiveAbilitiesController>().GetPlayerAbilities(game.Me.Player.Id));

        game.Get<IGameController>().RestartGameMode();
        game.WaitSeconds(0.3f);
        Assert.True(game.ShowsText("Ability.Hunt.Description"));
        Assert.False(game.Get<LoadoutWindowView>().BackButton.Owner.IsActive);

        void Choose(LoadoutRowView row, Index tile)
        {
            game.Click(row.Scroll.Content.Owner.Children[tile].Get<Button>());
            game.CheckScreen();
        }
    }
}
