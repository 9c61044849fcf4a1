/*
 * Drives the camp's shops by walking to stands, clicking and pressing keys, then compares coins,
 * owned skins, the worn skin and shown texts with exact amounts. Coins and skins are items of one
 * inventory, which Holdings reads as a pair, while CardSays and Look read a skin's card through
 * Card. Some tests go past the windows and call the offer, grant or presenter services directly.
 * xUnit builds a new instance of the class for every test case and disposes it afterwards, so no
 * scenario is shared between tests.
 */
using Content.Maps;
using Content.Screens;
using Core.GameStatistics;
using Core.Shared;
using Core.Trade;
using Core.TradeImplementation;
using Engine.PluginWrappers.Localization;
using Game.Camp;
using Game.Camp.Canvases.Controllers;
using Game.Camp.Products.Windows;
using Game.Camp.Windows.Controllers;
using Game.Camp.Windows.Views;
using Game.Common;
using Game.Common.Windows;
using Orvo.DataService;
using Orvo.Statistics;
using Orvo.VazUdivuz;
using Playtest;

namespace Game.Tests;

public sealed class ShopTests : IDisposable
{
    private static readonly TradeItemId Soft = new("Soft");

    private readonly Scenario _game = Scenario.In(EScene.Camp);

    /// <summary>
    /// Looked up again on every use, so that reads after a Restart ask the game as it is then and
    /// not an inventory kept from before.
    /// </summary>
    private IInventory Wallet => _game.Get<IInventory>();

    public void Dispose() => _game.Dispose();

    [Fact]
    public void ASkinIsRefusedOneCoinShortThenBoughtAndWorn()
    {
        Wallet.Add(Soft, 499);
        _game.WalkTo(CampMap.Skins);
        // Kept so that the later wait can tell by reference that wearing the skin has replaced the
        // body.
        var body = _game.Me.BodyView.PlayerBodyView;
        _game.ExpectError("On bought state fail: NotEnoughCurrency");
        _game.Click("DockerSkin");
        _game.Click("Shop.Buy");
        _game.Click("notEnoughCurrencyWindow.ButtonLabel");
        Assert.Equal((499, 0), Holdings("DockerSkin"));

        // 499 + 78 makes 577, and the price of 500 leaves the 77 asserted below.
        Wallet.Add(Soft, 78);
        _game.Click("Shop.Buy");
        _game.Click(_game.Get<RewardWindowView>().SelectButton);
        _game.WaitUntil(() => _game.Me.BodyView.PlayerBodyView != body);
        Assert.Equal((77, 1), Holdings("DockerSkin"));
        Assert.Equal("DockerSkin", _game.Get<ILocalPlayerProfile>().SkinName);

        // The new body stands in the same ring, which must not open the stand again.
        _game.Tap(Key.Escape);
        // Gives the stand time to open again if it wrongly would; the captured mouse then shows
        // that no window has taken the cursor.
        _game.WaitSeconds(0.5f);
        Assert.True(Mouse.IsCaptured && _game.ShowsText("77"));

        _game.WalkTo(CampMap.Tank);
        Assert.False(_game.Get<GoalWindowView>().ConfirmButton.IsUsable);
        _game.Tap(Key.Escape);
        _game.WalkTo(CampMap.Skins);
        Assert.Equal(("Shop.Worn", "SELECT"), (CardSays("DockerSkin"), CardSays("SurvivorSkin")));
        _game.Click("SurvivorSkin");
        Assert.True(_game.Get<SkinsShopCanvasPanelView>().SelectButton.IsUsable);
    }

    [Fact]
    public void OnlyTheWornOutfitSaysSoAndItsButtonCannotPutItOnAgain()
    {
        // Puts the skin straight into the inventory, which makes it owned without being worn as a
        // purchase would.
        Wallet.Add(new("DockerSkin"), 1);
        var panel = _game.Get<SkinsShopCanvasPanelView>();
        _game.WalkTo(CampMap.Skins);
        // The three cards cover the three states: worn, owned but not worn, and not owned, where
        // the price stands in place of a term.
        Assert.Equal(("Shop.Worn", "SELECT", "1200"), (CardSays("SurvivorSkin"), CardSays("DockerSkin"), CardSays("RangerSkin")));
        Assert.Equal(("Shop.Worn", false), (panel.SelectButton.Text.Term, panel.SelectButton.IsUsable));

        Assert.NotEqual(Look("SurvivorSkin"), Look("DockerSkin"));

        _game.Click("DockerSkin");
        Assert.Equal(("SELECT", true), (panel.SelectButton.Text.Term, panel.SelectButton.IsUsable));
        _game.Click(panel.SelectButton);
        Assert.Equal(("SELECT", "Shop.Worn"), (CardSays("SurvivorSkin"), CardSays("DockerSkin")));
        Assert.Equal(("Shop.Worn", false), (panel.SelectButton.Text.Term, panel.SelectButton.IsUsable));
        Assert.Equal("DockerSkin", _game.Get<ILocalPlayerProfile>().SkinName);
    }

    /// <summary>
    /// Nought must stay "0", since a digit format without a required place would give an empty
    /// text, and 577 must get no separator.
    /// </summary>
    [Theory]
    [InlineData(0, "0")]
    [InlineData(577, "577")]
    [InlineData(1450, "1 450")]
    [InlineData(1_234_567, "1 234 567")]
    public void GroupedCoinsKeepNoughtAndEveryThousand(int coins, string shown) =>
        Assert.Equal(shown, CoinFigures.Grouped(coins));

    [Fact]
    public void TheFilmAndWholeAdvertisementsCountTowardsASkinButASkippedOneDoesNot()
    {
        _game.ExpectError("On bought state fail: ");
        _game.WalkTo(CampMap.Skins);
        _game.Click("DiverSkin");
        _game.Click("Shop.Buy");
        _game.WaitSeconds(6);
        _game.Tap(Key.Escape);
        _game.WaitUntil(() => _game.ShowsText("1/3"), seconds: 1);

        // This advertisement is skipped and the next one runs whole, so the count goes from 1/3 to
        // 2/3 over two clicks.
        _game.Click("Shop.Buy");
        _game.Click("Promotion.Skip");
        _game.Click("Shop.Buy");
        _game.WaitUntil(() => _game.ShowsText("2/3"));
        Assert.Equal((0, 0), Holdings("DiverSkin"));

        _game.Click("Shop.Buy");
        _game.WaitUntil(() => _game.Get<RewardWindowView>().SelectButton.IsUsable);
        Assert.Equal((0, 1), Holdings("DiverSkin"));
        // Shop.Buy was clicked four times, but the statistic holds three: the film and two whole
        // advertisements, without the skipped one.
        Assert.Equal(3, _game.Get<IGameStatisticsStorage>().Get(EStatisticsType.AdsWatch));
    }

    [Fact]
    public void OffersSellAtTheirDiscountUntilNoneIsLeft()
    {
        var banner = _game.Get<GameModeWindowView>();
        _game.WalkTo(CampMap.Battle);
        _game.Click("25% OFF");
        _game.Click("notEnoughCurrencyWindow.ButtonLabel");
        Assert.Equal((0, 0), Holdings("WardenSkin"));

        Wallet.Add(Soft, 4000);
        _game.Click("25% OFF");
        // 1650 is 2200 less 25%, and the purchase also brings 200 coins, so 4000 becomes 2550.
        Assert.Equal((4000 - 1650 + 200, 1), Holdings("WardenSkin"));
        _game.Click("30% OFF");
        // 2310 is 3300 less 30%, and 300 coins come with it, so 2550 becomes 540, the sum that
        // must still be there after the restart.
        Assert.Equal((2550 - 2310 + 300, 1), Holdings("KeeperSkin"));
        Assert.False(banner.OfferButton.Owner.IsActive);

        _game.Restart(kill: true);
        _game.PassLoadingScreen();
        Assert.Equal((540, 1), Holdings("KeeperSkin"));
    }

    [Fact]
    public void TheOfferChangesEveryThirdMatchAndWhenItsIndexIsGone()
    {
        var (offers, statistics) = (_game.Get<IOfferDataProvider>(), _game.Get<IStatistics>());
        List<int> discounts = [];
        for (var match = 1; match <= 6; match++)
        {
            statistics.IncrementValue("player.Rounds");
            // Read twice per match and only the second result is kept: were the offer to move on
            // with every read, the discounts would not come in threes.
            offers.Get(shouldUpdate: false);
            discounts.Add(offers.Get(shouldUpdate: false)!.Discount);
        }

        // The discount changes at matches 3 and 6, and two offers take turns.
        Assert.Equal([25, 25, 30, 30, 30, 25], discounts);
        // Index 40 points at no offer, while the games count equals the six matches played, so the
        // index alone has to bring a new offer.
        _game.Get<IOfferStorage>().Set(new(OfferIndex: 40, GamesCount: 6));
        Assert.NotNull(offers.Get(shouldUpdate: false));
    }

    [Fact]
    public void APaymentIsNotSavedBeforeItsGrantAndBothAreBeforeTheSignal()
    {
        Wallet.Add(Soft, 500);
        List<(int, int)> saved = [];
        // Subscribed before the grant, because the signal fires while Finalize runs.
        _game.Get<ITradeBusSubscriber>().Subscribe<ProductPurchasedSignal>(ReadSave);
        _game.Get<IOutcomeFiller>().Finalize(_game.Get<IProductDatabase>().Get(new("DockerSkin"))!, pay: () =>
        {
            Wallet.Remove(Soft, 500);
            // The live wallet has already paid here, yet the save must still read (500, 0): a game
            // ended at this point would lose no coins without getting the skin.
            ReadSave();
        });
        // Two entries also prove that the signal came exactly once, with payment and skin both
        // stored by then.
        Assert.Equal([(500, 0), (0, 1)], saved);

        void ReadSave()
        {
            // A new controller over the same data service reads what is stored, not the live
            // inventory's state.
            var stored = new InventoryController(_game.Get<IDataService>());
            saved.Add((stored.Count(Soft), stored.Count(new("DockerSkin"))));
        }
    }

    [Fact]
    public void AConfirmedGoalQuitsTheGameAndCostsMoreNextTime()
    {
        Wallet.Add(Soft, 1_000_000);
        _game.ExpectError("Crash game (buy goal)");
        _game.WalkTo(CampMap.Battle);
        _game.Click("Goals.BattleRoyale.Name");
        _game.Click("Goals.Confirm");
        // The host merely records the request, so the test can go on and restart the game.
        Assert.True(_game.Host.IsQuitRequested);

        _game.Restart();
        _game.PassLoadingScreen();
        _game.WalkTo(CampMap.Battle);
        _game.Click("Goals.BattleRoyale.Name");
        // One text is grouped and the other is not, so a single label cannot satisfy both checks.
        Assert.True(_game.ShowsText("5 000 000") && _game.ShowsText("1000000"));
    }

    [Fact]
    public void TheFittingRoomPreviewsASkinAndTurnsItWhenDragged()
    {
        var opener = _game.Get<IWindowsController>().Window<NewSkinShopPresenter>();
        // Opened, closed one step later and opened again, so that an early close must not keep the
        // window from working.
        opener.Open();
        _game.Step();
        _game.Tap(Key.Escape);
        opener.Open();
        _game.Click("KeeperSkin");
        // Single also fails if the second opening left another skin box behind.
        var turntable = Assert.Single(_game.Host.Scenes.FindAll<PlayerSkinBox>()).SkinParent;
        _game.WaitUntil(() => turntable.Children.Any(skin => skin is { IsActive: true, Name: "KeeperSkin" }));

        var yaw = turntable.Rotation.EulerAngles.Y;
        var middle = _game.Get<NewSkinShopView>().RenderTextureProvider.Image.ScreenRect.Center;
        _game.Drag(middle, middle - new Vector2(160, 0));
        // DeltaAngle takes the short way round, so a turn from 350 to 60 degrees counts as 70 and
        // not as -290.
        Assert.InRange(Maths.DeltaAngle(yaw, turntable.Rotation.EulerAngles.Y), 50, 90);
        // A preview must leave the worn skin as it was.
        Assert.Equal("SurvivorSkin", _game.Get<ILocalPlayerProfile>().SkinName);
    }

    /// <summary>What a skin's card shows beneath its name: a state's term when owned, else the price.</summary>
    private string CardSays(string skin) => Card(skin) is var card && card.EquipText.Owner.IsActive ? card.EquipText.Term! : card.PriceText.Text;

    /// <summary>
    /// Compared as a pair, so two looks differ as soon as either the colour or the weight does.
    /// </summary>
    private (Color, bool) Look(string skin) => (Card(skin).EquipText.Color, Card(skin).EquipText.IsBold);

    private SkinProductButtonView Card(string skin)
    {
        // Cards carry the translated name and not the id, so the id is translated before the
        // search; Single throws when no card or more than one matches.
        var name = _game.Get<ITranslator>().Get(skin);
        return _game.Host.Scenes.FindAll<SkinProductButtonView>().Single(card => card.SkinNameText.Text == name);
    }

    private (int Money, int Skin) Holdings(string skin) => (Wallet.Count(Soft), Wallet.Count(new(skin)));
}
