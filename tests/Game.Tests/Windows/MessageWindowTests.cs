/*
 * Opens message and reward windows in the camp scene and checks their answers, texts and click
 * sounds. The constructor first puts a purchase window on the navigation stack, so the windows
 * under test open above it. Callbacks write to the shared list of answers, whose exact content
 * shows that each one ran once and in order. A step follows each opening before its texts or
 * buttons are used.
 */
using Content.Screens;
using Core.Assets;
using Core.Trade;
using Core.TradeImplementation;
using Engine.PluginWrappers.Localization;
using Game.Common.Windows;
using Orvo.VazUdivuz;
using Playtest;

namespace Tests;

public sealed class MessageWindowTests : IDisposable
{
    private readonly Scenario _game = Scenario.In(EScene.Camp);
    private readonly List<string> _answers = [];

    public MessageWindowTests() => _game.Get<NavigationStack>().Push(new PurchaseInProgressPresenter(_game.Get<PurchaseInProgressView>()));

    private IWindowsController Windows => _game.Get<IWindowsController>();

    public void Dispose() => _game.Dispose();

    [Fact]
    public void EachOpeningIsAnsweredOnceAndClosingRefuses()
    {
        var view = _game.Get<MessagePopUpWindowView>();
        Ask("first");
        _game.Click("Yes");
        Ask("second");
        _game.Tap(Key.Escape);

        // A notice has one button and no callback. It must not show the Yes of the question before
        // it, nor add a third answer.
        Windows.Window<IMessagePopUpWindowPresenter, MessageInfo>().Open(new("Notice", "Nothing to add.", "Fine"));
        _game.Step();
        Assert.False(_game.ShowsText("Yes"));
        _game.Click("Fine");

        Assert.Equal(["first Accepted", "second Refused"], _answers);
        Assert.False(view.Owner.IsActive);
    }

    [Fact]
    public void AButtonOfAFactoryMadeWindowPlaysItsClick()
    {
        Ask("question");
        var playing = Playing();
        _game.Click("No");

        // Counts the difference, since other sounds may already be playing.
        Assert.Equal(playing + 1, Playing());

        int Playing() => _game.Host.Scenes.FindAll<SoundSource>().Count(source => source.IsPlaying);
    }

    [Fact]
    public void ARewardOfMoneyShowsItsAmountAndOneOfASkinDoesNot()
    {
        var (products, view) = (new ProductDatabase(), _game.Get<RewardWindowView>());
        // The reward names its skin by id alone, so the product has to be in the database before
        // the window looks it up.
        products.Add(new("Coat"), new SkinProduct(new("Coat"), new PriceCollection([]), new("Coat", Icons.Shirt), false));
        var window = new RewardWindowPresenter(view, Windows, products, _game.Get<ITranslator>(), new IconsDatabase([Icons.Currencies]));

        _game.Get<NavigationStack>().Push(window, new MessageRewardCurrency(1500, ECurrencyType.Hard, () => _answers.Add("money")));
        _game.Step();
        Assert.True(_game.ShowsText("1 500"));
        Assert.Same(Icons.Gem, view.SkinImage.Sprite);
        _game.Click("TAKE");

        // The same presenter and view are used again, so the amount from the money reward must be
        // cleared away.
        _game.Get<NavigationStack>().Push(window, new MessageRewardSkin(new("Coat"), () => _answers.Add("skin")));
        _game.Step();
        Assert.False(_game.ShowsText("1 500"));
        _game.Click(view.CloseButton);

        Assert.Equal(["money", "skin"], _answers);
    }

    private void Ask(string name)
    {
        Windows.Window<IMessagePopUpWindowPresenter, MessageRequest>()
            .Open(new(name, "Well?", "No", "Yes", state => _answers.Add($"{name} {state}")));
        _game.Step();
    }
}
