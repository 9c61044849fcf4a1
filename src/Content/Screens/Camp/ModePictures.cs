using Content.Maps;

namespace Content.Screens;

/// <summary>Pictures of the modes, taken on their maps.</summary>
public static class ModePictures
{
    /// <summary>Clear at the top and solid at the bottom, to lay under words on a picture.</summary>
    private static readonly Sprite Dusk =
        new(Texture.Paint(2, 64, (_, v) => Color.White.WithAlpha(Maths.SmoothStep(0, 0.8f, v)), repeats: false));

    public static Sprite Deathmatch { get; } = Of(EScene.DeathmatchDay);
    public static Sprite Gunfight { get; } = Of(EScene.GunfightDay);
    public static Sprite Tank { get; } = FromCamp(new("tank", new(9.6f, 1.9f, -5.6f), new(12.8f, 0.9f, -0.8f)));
    public static Sprite Island { get; } = new(IslandMap.Postcard(560, 300));

    private static IslandMap IslandMap => (IslandMap)MapScenes.Of(EScene.BattleRoyale);

    /// <summary>The island is far too big to model in the Camp's frame, so its picture is begun as soon as the menu is made.</summary>
    public static void PrepareIsland() => IslandMap.PreparePostcard();

    /// <summary>Fills the parent with a picture that darkens towards its lower edge.</summary>
    public static Image Backdrop(this IUiPart parent, Sprite? picture, float duskHeight = 200)
    {
        var image = parent.Picture(picture, SpriteFit.Cover).Stretched(3);
        image.Cover(Theme.Ink.WithAlpha(0.94f), Dusk).Along(Anchor.Bottom, duskHeight);
        return image;
    }

    private static Sprite FromCamp(Vista vista) => new(MapScenes.Of(EScene.Camp).Picture(560, 300, vista: vista));

    private static Sprite Of(EScene scene) => new(MapScenes.Of(scene).Picture(880, 660));
}
