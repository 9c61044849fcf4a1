using Content.Kit;
using static Content.Maps.IslandGround;

namespace Content.Maps;

/// <summary>The island of the Battle Royale: five settlements on a ring road, woods and moors between, a lighthouse on the summit.</summary>
public sealed class IslandMap() : Map(EScene.BattleRoyale)
{
    // Small things are a second site that is drawn only this near; from the airplane they would be a pixel each.
    private const float DetailDistance = 95;

    protected override PathArea Paths { get; } = new(new(new(-310, 0.2f, -310), new(310, 70, 310)), cellSize: 1);

    public override MapMarkers Markers { get; } = new()
    {
        // Wide enough for the whole flight; it is the sea that keeps bodies on the island.
        Bounds = new(new(-900, -20, -900), new(900, 200, 900)),
        Players = [new(0, 0, Y: Settlement.All[0].Centre.Y)],
        Boxes = [.. Settlement.All.SelectMany(town => town.BoxPoints)],
    };

    public override Vista[] Vistas { get; } =
    [
        new("air", new(190, 110, -300), new(0, 0, -20)),
        new("overhead", new(-40, 110, -110), new(40, 0, 40)),
        new("village", new(1, 14.7f, -30), new(-6, 18, 10)),
        new("harbour", new(128, 4.6f, -112), new(175, 6, -110)),
        new("distillery", new(-128, 8.7f, -96), new(-175, 13, -86)),
        new("depot", new(131, 10.7f, 108), new(126, 11, 150)),
        new("farm", new(-138, 10, 119), new(-180, 12, 122)),
        new("summit", new(-54, 37.7f, 72), new(60, 8, -60)),
        Approach,
        Moor,
    ];

    /// <summary>Beside the first of the field walls, looking along it.</summary>
    private static Vista Moor
    {
        get
        {
            var (from, to) = FieldWalls.Value[0];
            var side = Vector2.Normalize(new Vector2(to.Y - from.Y, from.X - to.X)) * 5;
            var eye = from + side + (from - to) * 0.15f;
            return new("moor", new(eye.X, Height(eye) + 1.7f, eye.Y), new(to.X, Height(to) + 0.5f, to.Y));
        }
    }

    /// <summary>Coming in low from the sea over the harbour, with the lighthouse on its hill behind.</summary>
    private static Vista Approach => new("approach", new(300, 55, -250), new(90, 0, -50));

    protected override (float Heading, float Elevation) Sun => (215, 27);

    /// <summary>
    /// The island from the airplane, for the battle menu. It keeps only what reads from up there (ground, settlements, landmarks
    /// and a thinner wood), so that the Camp can take it without waiting for the whole island.
    /// </summary>
    public Portrait Postcard(int width, int height) => Picture(width, height, Approach, root =>
    {
        Light(Atmosphere.Current);

        // Its model is made for the picture alone, megabytes of meshes: once it is laid out the map lets it go, and the picture,
        // which the card keeps, is not taken again in the run. Should it be, the model is made anew.
        var model = _postcard?.Value ?? MakePostcard();
        _postcard = null;
        model.AddTo(root);
    });

    /// <summary>Models the postcard beside the frame loop; the battle menu is built long before anyone opens it.</summary>
    public void PreparePostcard()
    {
        if (_postcard is { } postcard)
        {
            _ = Task.Run(() => postcard.Value);
        }
    }

    private Lazy<Scenery>? _postcard = new(MakePostcard);

    private static Scenery MakePostcard()
    {
        var (site, unseen) = (new Site(), new Site { GroundHeight = Height });
        new Land(Area, Height, Covers()) { Cell = Cell, Rings = 0, LowestSeen = -0.4f }.LayOn(site);
        site.Sea(0, reach: 2400);
        site.Mesh.MaxEdge = 8;
        Array.ForEach(Settlement.All, town => town.LayOn(site, unseen));
        LayLandmarks(site);
        var dice = site.Dice;
        unseen.Scatter(Area, 1800, at => IsWooded(at) && IsWild(at), at =>
        {
            var height = dice.Range(8f, 14f);
            site.Pine(at + Vector3.Up * height * 0.27f, height * 0.66f, isDistant: true);
        }, clearance: 6);
        return site.Bake();
    }

    protected override void Light(Atmosphere atmosphere)
    {
        base.Light(atmosphere);
        atmosphere.FogReach = 2;
    }

    protected override void Lay(Site site)
    {
        new Land(Area, Height, Covers()) { Cell = Cell, Rings = 0, LowestSeen = -0.4f }.LayOn(site);
        site.Sea(0, reach: 2400);
        site.Fixture("Ground", new(-Reach, 0, -Reach), ground =>
        {
            ground.Tag = Surface.EarthTag;
            ground.Add(new TerrainCollider { Heights = Heights });
        });

        var near = new Site { GroundHeight = Height };
        site.Mesh.MaxEdge = 8;
        Array.ForEach(Settlement.All, town => town.LayOn(site, near));
        LayLandmarks(site);
        LayFieldWalls(site);
        LayWilds(site, near);
        LaySummit(site, near);
        var details = near.Bake() with { DrawDistance = DetailDistance };
        site.Fixture("Details", default, details.AddTo);
    }

    private static void LayLandmarks(Site site)
    {
        site.Lighthouse(site.OnGround(Summit.X, Summit.Y), 140, height: 34);
        site.Gulls(site.OnGround(Summit.X, Summit.Y) + Vector3.Up * 30, 16);
        site.Gulls(new(190, 22, -130), 18);
        foreach (var (x, z) in (ReadOnlySpan<(float, float)>)[(95, 40), (118, 8), (-60, -135), (70, -115)])
        {
            site.Turbine(site.OnGround(x, z) + Vector3.Down * 0.5f, 215);
        }
    }

    /// <summary>The bare top round the lighthouse gets heather, stones and a cairn, so that it reads as a hilltop and not a lawn.</summary>
    private static void LaySummit(Site far, Site near)
    {
        var dice = near.Dice;
        var top = new Rect(Summit - new Vector2(34), new Vector2(68));
        bool IsRim(Vector2 at) => Vector2.Distance(at, Summit) is > 14 and < 34 && Road(at) > 1.5f;
        near.Scatter(top, 90, IsRim, at => near.Bush(at, dice.Range(0.6f, 1.2f), dice.Pick([Palette.Heather, Palette.Heather, Palette.Gorse])));
        near.Scatter(top, 40, IsRim, at => near.Stone(at, dice.Range(0.3f, 0.7f)), clearance: 1);
        near.Scatter(top, 6, IsRim, at => far.Boulder(at, new Vector3(1.4f, 0.8f, 1) * dice.Range(1.4f, 2.4f)), clearance: 5);
        for (var i = 0; i < 1400; i++)
        {
            var at = top.Min + top.Size * new Vector2(dice.Value, dice.Value);
            if (Vector2.Distance(at, Summit) is > 5 and < 34 && Road(at) > 1.5f)
            {
                near.Tuft(near.OnGround(at.X, at.Y));
            }
        }

        var cairn = far.OnGround(Summit.X + 14, Summit.Y - 9);
        for (var course = 0; course < 4; course++)
        {
            for (var stone = 0; stone < 5 - course; stone++)
            {
                var around = Compass.Towards(stone * 360f / (5 - course) + course * 30) * (0.5f - course * 0.11f);
                far.Stone(cairn + around + Vector3.Up * (course * 0.28f), 0.62f - course * 0.08f);
            }
        }
    }

    /// <summary>Dry-stone walls across the open moor: they read from the airplane, and give cover where there is none.</summary>
    private static void LayFieldWalls(Site far)
    {
        foreach (var (from, to) in FieldWalls.Value)
        {
            far.FieldWall(from, to);
        }
    }

    private static readonly Lazy<(Vector2 From, Vector2 To)[]> FieldWalls = new(() =>
    {
        var (dice, walls) = (new Rng(23), new List<(Vector2 From, Vector2 To)>());
        for (var attempt = 0; attempt < 900 && walls.Count < 18; attempt++)
        {
            var from = Area.Min + Area.Size * new Vector2(dice.Value, dice.Value);
            var towards = Compass.Towards(dice.Range(0f, 180f));
            var to = from + new Vector2(towards.X, towards.Z) * dice.Range(22f, 40f);
            var middle = (from + to) / 2;
            if (IsOpenAlong(from, to) && !walls.Exists(wall => Vector2.Distance((wall.From + wall.To) / 2, middle) < 45))
            {
                walls.Add((from, to));
            }
        }

        return [.. walls];
    });

    private static bool IsOpenAlong(Vector2 from, Vector2 to)
    {
        var steps = Maths.CeilToInt(Vector2.Distance(from, to) / 2);
        for (var i = 0; i <= steps; i++)
        {
            var at = Vector2.Lerp(from, to, i / (float)steps);
            // Walls keep to gentle ground, where their steps stay small.
            if (!IsWild(at) || IsWooded(at) || Road(at) < 4 || (i > 0 && MathF.Abs(Height(at) - Height(Vector2.Lerp(from, to, (i - 1f) / steps))) > 0.45f))
            {
                return false;
            }
        }

        return true;
    }

    private static bool IsClearOfWalls(Vector2 at)
    {
        foreach (var (from, to) in FieldWalls.Value)
        {
            if (Zone.Path(at, 0, from, to) < 2.5f)
            {
                return false;
            }
        }

        return true;
    }

    private static void LayWilds(Site far, Site near)
    {
        var dice = near.Dice;
        bool IsWild(Vector2 at) => IslandGround.IsWild(at) && IsClearOfWalls(at);
        near.Scatter(Area, 5200, at => IsWooded(at) && IsWild(at), at => Tree(far, near, at, dice.Range(8f, 14f)), clearance: 4);
        near.Scatter(Area, 160, IsWild, at => Tree(far, near, at, dice.Range(6f, 10f)), clearance: 4);
        near.Scatter(Area, 130, IsWild, at => far.Boulder(at, new Vector3(1.4f, 0.75f, 1) * dice.Range(3.5f, 6f)), clearance: 6);
        near.Scatter(Area, 900, IsWild, at => near.Boulder(at, new Vector3(1.4f, 0.85f, 1) * dice.Range(1.5f, 2.8f)), clearance: 4);
        near.Scatter(
            Area, 1900, IsWild, at => near.Bush(at, dice.Range(1f, 2f), dice.Pick([Palette.Heather, Palette.Heather, Palette.Gorse])));

        // Grass needs no clearance, and asking for it forty thousand times would take longer than all the rest.
        for (var i = 0; i < 110_000; i++)
        {
            var at = Area.Min + Area.Size * new Vector2(dice.Value, dice.Value);
            if (Noise.Patches(at, 6, 8) > 0.55f && IsWild(at))
            {
                near.Tuft(near.OnGround(at.X, at.Y));
            }
        }
    }

    /// <summary>A full tree for nearby, round a plain one that is all that remains of it from afar.</summary>
    private static void Tree(Site far, Site near, Vector3 at, float height)
    {
        near.Pine(at, height);
        far.Pine(at + Vector3.Up * height * 0.27f, height * 0.66f, isDistant: true);
    }
}
