using Content.Kit;
using Content.Screens;

namespace Content.Maps;

/// <summary>A booth of the Camp, with a ring on the ground in front of it that the player steps into.</summary>
/// <param name="Id">The id of its trigger; its sign shows the term "Stand." + id.</param>
/// <param name="Booth">The middle of its floor, facing its customers.</param>
/// <param name="Paint">The colour of its awning, sign and ring.</param>
public sealed record CampStand(string Id, MapPoint Booth, Color Paint)
{
    public const float RingRadius = 1.35f;

    /// <summary>The size of the board on the back wall, in metres.</summary>
    public static Vector2 BoardSize => new(3.2f, 1.8f);

    public static Vector3 TriggerSize => new(2, 2.4f, 2);

    /// <summary>The middle of the ring, facing the booth.</summary>
    public MapPoint Ring => Booth.Offset(0, 0, 3.2f, 180);

    /// <summary>The middle of the board, posed as a canvas in the world must be to be read from the ring.</summary>
    public MapPoint Board => Booth.Offset(0, 2, -1.1f, 180);

    /// <summary>A camera pose that looks straight at the board.</summary>
    public MapPoint Eye => Booth.Offset(0, 2, 1.1f, 180);

    /// <summary>Builds the booth; <paramref name="wares"/> furnishes it in the booth's own frame.</summary>
    public void Lay(Site site, Sprite icon, Action wares)
    {
        using var _ = site.At(Booth.Position, Booth.Facing);
        var walls = WallStyle.Tarred with { Color = Palette.Tar.Shade(1.35f), Thickness = 0.16f };
        site.Wall(new(-2.6f, 0, -1.3f), new(2.6f, 0, -1.3f), 3.3f, walls);
        site.Mesh.BothSides(() =>
        {
            site.Wall(new(2.6f, 0, -1.3f), new(2.6f, 0, 1.2f), 3.3f, walls, Opening.Window(1.25f, 1.2f));
            site.Paint(Surface.Timber, Palette.Chalk).Block(new(2.6f, 0, 1.25f), new(0.32f, 4.9f, 0.32f), 0.03f);
            site.Paint(Surface.Glowing, Palette.Lamplight).Trim(new(2.6f, 4.9f, 1.25f), new(0.2f, 0.26f, 0.2f));
            site.Paint(Surface.Smooth, Palette.Iron).Mesh.TaperedBox(new(2.6f, 5.24f, 1.25f), new(0.36f, 0.16f, 0.36f), new(0.04f, 0.04f));
        });
        site.Paint(Surface.Corrugated, Palette.Slate).Block(Vector3.Up * 3.45f, new(5.7f, 0.1f, 3));
        site.Paint(Surface.Boards, Paint).Block(new(0, 0, 1.2f), new(5, 0.95f, 0.4f)).Barrier(new(0, 0, 0), new(5.2f, 3.4f, 2.8f));
        site.Paint(Surface.Planks, Palette.Wood).Trim(new(0, 0.95f, 1.2f), new(5, 0.08f, 0.75f), 0.02f).Trim(default, new(5, 0.06f, 2.4f));
        site.Paint(Surface.Timber, Palette.Wood).Trim(new(0, 1.02f, -1.2f), new(BoardSize.X + 0.16f, BoardSize.Y + 0.16f, 0.12f));
        site.Awning(new(0, 3.5f, 1.4f), new(5.6f, 1.3f), Paint);
        site.HangingLamp(new(0, 3.15f, 0.3f), -0.7f, range: 5, isLit: true);

        site.Paint(Surface.Timber, Palette.Chalk).Trim(new(0, 3.55f, 1.25f), new(5, 1.25f, 0.16f));
        site.Paint(Surface.Planks, Paint.Shade(0.62f)).Trim(new(0, 3.63f, 1.28f), new(4.75f, 1.09f, 0.16f));
        site.Fixture("Sign", new(0, 4.17f, 1.39f), sign => Letter(sign, icon));

        var ring = new Vector3(0, 0.02f, 3.2f);
        site.Mesh.Paint(Surface.Glowing, Paint.Shade(0.8f))
            .Lathe(ring, [new(RingRadius, 0), new(RingRadius - 0.06f, 0.02f), new(RingRadius - 0.12f, 0)], 28, caps: false);
        site.Mesh.Paint(Surface.TreadPlate, Palette.Iron.Shade(1.6f))
            .Lathe(ring with { Y = 0 }, [new(RingRadius + 0.16f, 0), new(RingRadius + 0.12f, 0.02f)], 28);
        wares();
    }

    private void Letter(SceneObject sign, Sprite icon)
    {
        var face = sign.Child("Face");
        face.LocalRotation = Quaternion.Euler(0, 180, 0);
        face.LocalScale = new(0.01f);
        var row = face.Add(new Canvas { IsInWorld = true, Size = new(450, 100) }).AsRow(18).Centered();
        row.Add(new Image { Sprite = icon, Color = Theme.Text }).Sized(68, 68);
        row.Title($"Stand.{Id}", 62);
    }
}
