/*
 * Builds the skins board in the Camp, the panel of skins, the fitting room and the window that
 * confirms a goal. The board and its camera are placed by the marks of CampMap.Skins. Panel and
 * fitting room take the number of skins from Skin.All. For the fitting room, SkinBox makes a small
 * scene with a turntable and its own camera, and the stage has a picture with a
 * RenderTextureProvider to show it in.
 */
using Content.Characters;
using Content.Maps;
using Game.Camp;
using Game.Camp.Canvases;
using Game.Camp.Canvases.Controllers;
using Game.Camp.Products.Windows;
using Game.Common;
using Game.Common.Cameras;
using Game.Common.Components;

namespace Content.Screens;

/// <summary>The skins stand, the fitting room and the goal window.</summary>
public static class ShopScreens
{
    public static Template<SkinsShopCanvasView> SkinsStand { get; } = new("SkinsStand", root =>
    {
        // The canvas's 1280 units span the board's width, so its 720 units of height fit exactly
        // when the board is 16 to 9.
        var board = CampMap.Skins.Board.Mark(root, "Board").AsWorldCanvas(1280, 720, CampStand.BoardSize.X);
        return root.Add(new SkinsShopCanvasView
        {
            Container = board.Owner,
            CameraController = CampMap.Skins.Eye.Mark(root, "Eye").Add(new SceneCameraController { Id = CampMap.Skins.Id }),
        });
    });

    public static Template<SkinsShopCanvasPanelView> SkinsPanel { get; } = new("SkinsShopPanel", root =>
    {
        var group = root.FullScreen();
        // The panel starts deaf to input, until something allows interaction on the group that the
        // view receives.
        group.AllowsInteraction = false;
        var page = root.Frame(group.Column(2 * Theme.Gap).At(Anchor.Center).Sized(1184, 672), title: null, growing: true);
        page.Header.Counter(Icons.Coin, out var money);
        page.Footer.Label("Shop.Hint").Muted().Grown();
        var select = page.Footer.PrimaryButton("SELECT", Icons.Check).Sized(320, 56);
        // One column per skin keeps the tiles in a single row: three skins would share the width
        // in three columns.
        return root.Add(new SkinsShopCanvasPanelView
        {
            Group = group,
            HeaderText = page.Title,
            Money = money,
            Close = page.CloseButton(),
            Container = page.Body.Centered().Grid(Skin.All.Count, 0, 470, 12).Owner,
            BuyButton = page.Footer.PrimaryButton("Shop.Buy").Sized(320, 56),
            SelectButton = select,
        });
    });

    public static Template<NewSkinShopView> FittingRoom { get; } = new("NewSkinShop", root =>
    {
        var page = root.Page("SKINS");
        var halves = page.Body.Box().Grown();
        var tiles = halves.Grid(3, 0, 292, 12).Along(Anchor.Left, 620);
        var stage = halves.Card(Theme.Well).Along(Anchor.Right, 548);
        var preview = stage.Picture().At(Anchor.Center).Sized(532, 580);
        stage.Caption("Shop.Drag").At(Anchor.Bottom, 0, 16);
        // The tiles are made blank, one for each skin. The lambda ignores the skin, so which one a
        // tile shows is decided later, through its view.
        return root.Add(new NewSkinShopView
        {
            BackButton = page.CloseButton(),
            SkinViews = [.. Skin.All.Select(_ => SkinTile(tiles.Card()))],
            RenderTextureProvider = preview.Owner.Add(new RenderTextureProvider { Image = preview }),
            DragHandler = stage.Owner.Add(new DragHandlerComponent()),
            SkinBoxTemplate = new("PlayerSkinBox", SkinBox),
        });
    });

    public static Template<GoalWindowView> Goal { get; } = new("GoalWindow", root =>
    {
        var dialog = root.Dialog("Goals.Title", 600);
        dialog.Header.Counter(Icons.Coin, out var money);
        var stage = dialog.Body.Box(0, 200);
        stage.Icon(Surfaces.Rays, 230).At(Anchor.Center).Colored(Theme.Amber.WithAlpha(0.45f)).Spinning(degreesPerSecond: -12);
        stage.Icon(Icons.Cup, 96).At(Anchor.Center).Colored(Theme.Text);
        var goal = dialog.Body.Paragraph(size: 22).Centered();
        var price = dialog.Body.Row(12).Centered();
        price.Icon(Icons.Coin, 40);
        dialog.Body.Label("Goals.Warning", 15).Muted().Centered();
        // The button needs an icon from the start, because the view receives its Glyph, along with
        // the check and lock sprites that can take the first one's place.
        var confirm = dialog.Footer.PrimaryButton("Goals.Confirm", Icons.Lock).Grown();
        return root.Add(new GoalWindowView
        {
            CloseButton = dialog.CloseButton(),
            ConfirmButton = confirm,
            ConfirmButtonIcon = confirm.Glyph,
            SoftCurrency = money,
            Goal = goal,
            Price = price.Heading(size: 44).Colored(Theme.Amber),
            AvailableButton = Icons.Check,
            NotAvailableButton = Icons.Lock,
        });
    });

    private static SkinItemView SkinTile(Image card)
    {
        // The card becomes a column, in which the backdrop grows to fill what the name's height of
        // 24 leaves. The glow is added before the icon so that it lies behind it.
        var backdrop = card.AsColumn().Padded(Theme.Gap).Card(Theme.Well, radius: 5).Grown();
        backdrop.Cover(Theme.Ally.WithAlpha(0.3f), Surfaces.Glow);
        return card.Owner.Add(new SkinItemView
        {
            Icon = backdrop.Picture().Stretched(4),
            NameText = card.Heading(size: 18).Centered().Tall(24),
            Button = card.Clickable(),
        });
    }

    private static PlayerSkinBox SkinBox(SceneObject root)
    {
        var turntable = root.Child("Turntable");
        turntable.LocalRotation = Quaternion.Euler(0, 200, 0);
        // SkinParent and DragTarget use the same turntable, so dragging turns whatever body is put
        // there. The camera starts disabled, and its clear background lets the stage card show
        // around the body.
        return root.Add(new PlayerSkinBox
        {
            SkinParent = turntable,
            DragTarget = root.Add(new DragTargetSceneBehaviour { Container = turntable }),
            Camera = root.Child("Camera", new(0, 0.9f, -4.6f)).Add(new Camera
            {
                IsEnabled = false,
                FieldOfView = 28,
                Subject = turntable,
                Background = Color.Black.WithAlpha(0),
                Atmosphere = Atmosphere.Studio(cameraYaw: 0),
            }),
        });
    }
}
