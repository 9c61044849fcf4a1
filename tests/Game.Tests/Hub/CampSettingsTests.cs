/*
 * Checks that the camp's settings and the player's wallet survive restarts. The tests change
 * values through the settings windows or directly in the stores, restart the game or re-enter the
 * camp, and compare what is then shown. Services have to be fetched again after a restart, because
 * the new run builds its own.
 */
using Content.Maps;
using Core.Shared;
using Core.Trade;
using Engine.PluginWrappers.Localization;
using Engine.PluginWrappers.SecureData.Prefs;
using Game.Camp.Windows.Settings;
using Game.Common.ViewFilters;
using Playtest;

namespace Game.Tests;

public sealed class CampSettingsTests : IDisposable
{
    /// <summary>
    /// The test framework creates an instance per test, so each gets a fresh game and Dispose ends
    /// it.
    /// </summary>
    private readonly Scenario _game = Scenario.In(EScene.Camp);

    public void Dispose() => _game.Dispose();

    [Fact]
    public void OnlyAGoodNicknameIsKeptAndEveryChoiceSurvivesAKill()
    {
        var window = _game.Get<SettingsGeneralView>();
        _game.Tap(Key.Escape);
        _game.Enter(window.Nickname, "Skerry7");
        // Three and thirteen letters fall outside the allowed length, while a blank and Cyrillic
        // letters are refused as characters. The field returns to the last good name each time.
        foreach (var (bad, error) in new[] { ("abc", "LENGTH"), ("abcdefghijklm", "LENGTH"), ("two words", "CHARS"), ("Шхера", "CHARS") })
        {
            _game.Enter(window.Nickname, bad);
            Assert.True(_game.ShowsText($"ERROR_NICKNAME_{error}"), bad);
            Assert.Equal("Skerry7", window.Nickname.Text);
        }

        _game.Click(window.ChangeNickname);
        Assert.True(window.Nickname.HasFocus);
        _game.Slide(window.QualityLevel, 0);
        _game.Click("Settings.Language");
        _game.Click(_game.Get<SettingsLanguageView>().Russian);
        // The captions have just changed to Russian, so the back button and the filter entry are
        // found by their translated texts.
        _game.Click("Назад");
        _game.Click("Фильтр");
        _game.Click(_game.Get<SettingsViewFilterView>().Parent.Children[2].Get<ViewFilterElementView>().Button);
        var filter = _game.Get<IViewFilterDataProvider>().GetFilterData(2);
        // The scene must not show these colours yet, or the comparison after the restart would
        // prove nothing.
        Assert.NotEqual(filter.FogColor, Atmosphere.Current.FogColor);

        // A killed game gets no orderly end, so each choice has to be stored by then.
        _game.Restart(kill: true);
        _game.PassLoadingScreen();
        Assert.True(_game.ShowsText("Skerry7"));
        Assert.Equal(("Low", ELanguage.Russian), (Quality.Name, _game.Get<ITranslator>().CurrentLanguage));
        Assert.Equal((filter.FogColor, filter.SkyboxColor), (Atmosphere.Current.FogColor, Atmosphere.Current.SkyColor));

        // Even the offer's badge, which fills in a number, speaks the chosen language.
        _game.WalkTo(CampMap.Battle);
        Assert.True(_game.ShowsText("Скидка 25%"));
    }

    [Fact]
    public void ASavedFilterThatNoLongerExistsFallsBackToTheFirst()
    {
        // No preset has this number, and entering the camp again makes the game look it up.
        _game.Get<IGameSettings>().ViewFilterPreset = 99;
        _game.SwitchTo(EScene.Camp);
        Assert.Equal(_game.Get<IViewFilterDataProvider>().GetAllData().First().FogColor, Atmosphere.Current.FogColor);
    }

    [Fact]
    public void TheWalletIsSavedAndTakesInTheOlderStoreWithoutLosingViews()
    {
        var wallet = _game.Get<IInventory>();
        wallet.Add(new("Soft"), 275);
        wallet.Set(new("DiverSkin_advertise"), 2);
        // The older store keeps owned skins as a JSON list and advert views as a map from skin to
        // count, both taken in at the next start.
        _game.Get<ISecurePrefs>().SetString("skin.storage", """["KeeperSkin"]""");
        _game.Get<ISecurePrefs>().SetString("skin.getprogress", """{"DiverSkin":1,"RangerSkin":1}""");
        _game.Restart();
        _game.PassLoadingScreen();

        Assert.True(_game.ShowsText("275"));
        string[] entries = ["SurvivorSkin", "KeeperSkin", "DiverSkin_advertise", "RangerSkin_advertise"];
        // DiverSkin keeps the wallet's 2 views although the older store says 1, while RangerSkin,
        // missing from the wallet, gets its 1.
        Assert.Equal([1, 1, 2, 1], entries.Select(id => _game.Get<IInventory>().Count(new(id))));
    }
}
