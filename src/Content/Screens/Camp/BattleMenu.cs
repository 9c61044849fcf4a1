namespace Content.Screens;

/// <summary>The battle menu and its tiles.</summary>
public static class BattleMenu
{
    public static Template<GameModeWindowView> Window { get; } = new("GameModeWindow", root =>
    {
        var page = root.Page("BattleMenu.Title");
        var modes = page.Body.Grid(2, 0, 432, 2 * Theme.Gap);
        return root.Add(new GameModeWindowView
        {
            Parent = modes.Owner,
            ExitButton = page.CloseButton(),
        });
    });

    public static Template[] Tiles =>
    [
        new Template<GameModeWindowElementView>("GameModeElement", Tile),
        Content(EGameMode.Deathmatch, ModePictures.Deathmatch),
        Content(EGameMode.Gunfight, ModePictures.Gunfight),
    ];

    private static GameModeWindowElementView Tile(SceneObject root)
    {
        var card = root.AsCard(Theme.Control);
        var name = card.Title(size: 40).At(Anchor.BottomLeft, Theme.Margin, 72);
        var arrow = card.Icon(Surfaces.Disc, 56).At(Anchor.BottomRight, Theme.Margin, Theme.Margin).Colored(Theme.Amber);
        arrow.Icon(Icons.Play, 24).At(Anchor.Center, 1).Colored(Theme.Ink);

        var blocked = card.Cover(Theme.Ink.WithAlpha(0.6f)).AsColumn().Centered();
        blocked.Icon(Icons.Lock, 72);
        blocked.HudText("BattleMenu.Unlock", 22);
        var button = card.Clickable();
        var border = card.Border(Theme.Amber, 4);
        root.Add(new SwitchLook(() => button.State is ControlState.Hovered or ControlState.Pressed, hover => border.Opacity = hover));
        return root.Add(new GameModeWindowElementView
        {
            Button = button,
            NameText = name,
            UnlockProgressText = blocked.HudText(size: 36),
            BlockedObject = blocked.Owner,
        });
    }

    private static Template<Widget> Content(EGameMode mode, Sprite picture) => new($"GameModeContent{mode}", root =>
    {
        var content = root.FullScreen();
        content.Backdrop(picture);
        content.Badge(out _, $"BattleMenu.{mode}.Size").At(Anchor.TopLeft, Theme.Margin, Theme.Margin);
        content.Paragraph($"BattleMenu.{mode}.Pitch", 17).At(Anchor.BottomLeft, Theme.Margin, 20).Sized(450, 48);
        return content;
    });
}
