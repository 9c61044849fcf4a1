namespace Content.Screens;

/// <summary>
/// The pictures that the match's interface gives an image only in the frame that shows them: the hit mark at the first hit, the
/// sides' marks and plates, the death markers, the abilities' badges and the sides' faces. Each was painted in that frame, up to a
/// megabyte of garbage and a hitch; the window paints them behind the loading screen instead.
/// </summary>
internal static class HudPictures
{
    public static IEnumerable<Texture> All =>
    [
        .. Crosshairs.Pictures.Select(static sprite => sprite.Texture),
        .. TeamStyles.All.List.SelectMany(static style => new[]
            { style.Border, style.HealthBar, style.Icon, style.DeathIcon, style.DeathFlicker, style.DeathPointer }.Select(static sprite => sprite.Texture)),
        .. AbilityIcons.All.Icons.Select(static icon => icon.Sprite.Texture),
        .. GunfightScreens.Pictures.Select(static sprite => sprite.Texture),

        // Every drawn icon: the kill's badge under the crosshair, the aimed fire's sign, and those that the island's screens give
        // their images only when they show them, eleven at the landing, some 0.2 MB of garbage each when painted in that frame.
        .. Icons.All.Select(static icon => icon.Texture),

        // The backpack's cells, set behind an item in the colour of its rarity when the item is shown.
        .. RarityIcons.All.Icons.Select(static icon => icon.Sprite.Texture),
        RarityIcons.Empty.Texture,
    ];
}
