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

        // The kill's badge under the crosshair, made with the crosshair at a gun's first holding, and the aimed fire's sign.
        Icons.Skull.Texture, Icons.Eye.Texture,
    ];
}
