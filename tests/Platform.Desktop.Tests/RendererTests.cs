using System.Diagnostics.CodeAnalysis;
using System.Runtime.CompilerServices;
using Platform.Desktop.Gpu;
using Platform.Desktop.Rendering;
using Tests;

namespace Platform.Desktop.Tests;

/// <summary>Small scenes drawn by the real renderer and judged by their pixels. The camera looks down on a floor from the south.</summary>
public sealed class RendererTests : HostTest
{
    private static readonly Vector2 Size = new(320, 180);

    private static readonly Material RedOverBlue =
        new() { Texture = Texture.Paint(8, 8, (_, v) => v < 0.5f ? Color.Red : Color.Blue, repeats: false), IsLit = false };

    private readonly VirtualScreen _screen = new();
    private readonly DesktopWindow _window;
    private readonly Camera _camera;

    public RendererTests()
    {
        _screen.OpenWindowsHere();
        _window = DesktopWindow.Open("Test", Size, Host.Stage.Quality);
        Host.ScreenSize = Size;
        _camera = new SceneObject("Camera") { Position = new(0, 6, -8), Rotation = Quaternion.Euler(35, 0, 0) }.Add(new Camera());
        Atmosphere.Current.PlaceSun(heading: 90, elevation: 45);
        Slab(Vector3.Zero, 40, Material.Plain with { Color = Color.Grey }, isStatic: true);
    }

    [Theory]
    [InlineData(QualityLevel.Low)]
    [InlineData(QualityLevel.Medium)]
    [InlineData(QualityLevel.High)]
    public void Shadows_fall_away_from_the_sun_and_follow_what_moves_where_the_quality_keeps_them(QualityLevel quality)
    {
        Host.Stage.Quality = quality;
        var moverCasts = QualityProfile.Of(quality).MoversCastShadows;
        Slab(new(-2, 2, 1), 2, Material.Plain, isStatic: true);
        var mover = Slab(new(5, 2, 1), 2, Material.Plain).Owner;
        var (underFixed, underMover, open) = (new Vector3(-4, 0, 1), new Vector3(3, 0, 1), new Vector3(0, 0, -2));
        var shade = Seen(open).G * 0.75f;
        Assert.True(Seen(underFixed).G < shade);
        Assert.Equal(moverCasts, Seen(underMover).G < shade);

        mover.Position = new(2, 2, -2);

        Assert.True(Seen(underFixed).G < shade);
        Assert.True(Seen(underMover).G > shade);
        Assert.Equal(moverCasts, Seen(open).G < shade);

        // Where the mover was stamped, the map is rubbed back to what the level drew: the fixed slab's shadow stays, open ground
        // is lit again.
        mover.Position = new(-2, 2.5f, 1);
        Assert.True(Seen(underFixed).G < shade);
        mover.Position = new(5, 2, -6);
        Assert.True(Seen(underFixed).G < shade);
        Assert.True(Seen(open).G > shade);
        Assert.True(Seen(underMover).G > shade);
    }

    [Fact]
    public void Hands_and_outlines_show_through_what_hides_everything_else()
    {
        var buried = Slab(new(0, -1, 0), 3, new Material { Color = Color.Red, IsLit = false });
        var at = buried.Owner.Position;
        var floor = Seen(at);
        Assert.True(floor.G > 0.3f);

        (buried.Outline, _camera.Outlines) = (1, new OutlineStyle(Color.Green, Color.Blue, Fill: 1));
        Assert.Equal(Color.Blue, Seen(at));

        buried.Outline = null;
        buried.Owner.Add<FirstPersonRoot>();
        Assert.Equal(Color.Red, Seen(at));
    }

    [Fact]
    public void At_night_a_lamp_makes_a_warm_pool()
    {
        Atmosphere.Current.SunStrength = Atmosphere.NightStrength;
        new SceneObject("Lamp") { Position = new(-4, 1.5f, 0) }.Add(new PointLight { Range = 5 });

        var (pool, dark) = (Seen(new(-4, 0, 0)), Seen(new(4, 0, 0)));

        Assert.True(pool.R > 2 * dark.R && pool.R > pool.B && dark.B > dark.R, $"{pool} and {dark}");
    }

    // The large one is drawn in two bands, which meet where red meets blue.
    [Theory]
    [InlineData(32, 16)]
    [InlineData(640, 320)]
    public void A_portrait_is_taken_upright_on_a_clear_ground_when_it_is_first_shown_and_then_lives_on_the_card_alone(int width, int height)
    {
        var portrait = new Portrait(width, height, stand => stand.Add(new MeshRenderer(Mesh.Quad, RedOverBlue))) { Yaw = 180, Pitch = 0 };
        var slab = Slab(Vector3.Up, 2, new Material { Texture = portrait, IsLit = false, Blend = Blend.Cutout }).Owner;
        var (up, across) = (slab.Rotation * Vector3.Up, slab.Rotation * Vector3.Right);
        _window.Capture(Host);

        Assert.Equal(Color.Red, Seen(slab.Position + (0.5f * up)));
        Assert.Equal(Color.Blue, Seen(slab.Position - (0.5f * up)));
        var margin = Seen(slab.Position + (0.9f * across));
        Assert.True(margin.R > 0.2f && Math.Abs(margin.R - margin.B) < 0.05f, $"the floor shows through the clear margin, not {margin}");

        var version = portrait.Version;
        Assert.False(portrait.IsTaken);
        Assert.Equal(Color.Red, Seen(slab.Position + (0.5f * up)));
        Assert.Equal(version, portrait.Version);
    }

    [Fact]
    public void A_camera_draws_its_subject_upright_into_a_picture()
    {
        var card = new SceneObject("Card") { Position = new(0, 50, 0) }.Add(new MeshRenderer(Mesh.Quad, RedOverBlue)).Owner;
        var picture = new CameraPicture(32, 32);
        new SceneObject("Preview") { Position = new(0, 50, 0.5f), Rotation = Quaternion.Euler(0, 180, 0) }
            .Add(new Camera { Target = picture, Subject = card, Background = Color.Clear });
        var screen = Slab(Vector3.Up, 4, new Material { Texture = picture, IsLit = false }).Owner;

        Assert.Equal(Color.Red, Seen(screen.Position + screen.Rotation * Vector3.Up));
        Assert.Equal(Color.Blue, Seen(screen.Position - screen.Rotation * Vector3.Up));
    }

    // A rigid mesh goes to the card in small vertices and two-byte indices where they hold it: a colour beyond white needs the
    // full vertex, and a mesh of more than 65,536 vertices the full indices. A bent mesh is written anew every frame.
    // Only the last four vertices here form the square.
    [Theory]
    [InlineData(4, 0.8f, 1f, 0.8f, false)]
    [InlineData(4, 2f, 0.25f, 0.5f, false)]
    [InlineData(70_000, 0.8f, 1f, 0.8f, false)]
    [InlineData(70_000, 2f, 0.25f, 0.5f, false)]
    [InlineData(4, 0.8f, 1f, 0.8f, true)]
    [InlineData(70_000, 0.8f, 1f, 0.8f, true)]
    public void A_mesh_is_drawn_whole_in_its_vertex_colours_whatever_its_size(int vertices, float shade, float tint, float seen, bool isBent)
    {
        var last = vertices - 4;
        var positions = new Vector3[vertices];
        Mesh.Quad.Positions.CopyTo(positions, last);
        var mesh = new Mesh(
            positions, [.. Enumerable.Repeat(Vector3.UnitZ, vertices)], null, [.. Enumerable.Repeat(new Color(shade, shade, shade), vertices)],
            [.. Mesh.Quad.Indices.Select(index => index + last)], isBent ? [.. Enumerable.Repeat(new BoneLink(0), vertices)] : null);
        var slab = new SceneObject("Slab") { Position = new(0, 1, 0), Rotation = Quaternion.Look(Vector3.Up), LocalScale = new(3) };
        var renderer = new MeshRenderer(mesh, new Material { Color = new Color(tint, tint, tint), IsLit = false }) { IsStatic = !isBent };
        if (isBent)
        {
            renderer.Rig = Rig.OfParts([slab]);
        }

        slab.Add(renderer);

        Assert.Equal(seen, Seen(slab.Position).R, 0.01f);
    }

    // A rigid mesh on the card lets its arrays go. Read back from the card, or made from what the card held once its copy is freed,
    // it holds the same triangles and goes to the card again in the same bytes and pieces. A colour beyond white keeps the full
    // vertex; the small one rounds normals and colours as the card reads them.
    [Theory]
    [InlineData(0.8f, true, false)]
    [InlineData(0.8f, false, true)]
    [InlineData(2f, true, true)]
    [InlineData(2f, false, false)]
    public void A_rigid_mesh_made_again_after_its_arrays_were_let_go_goes_to_the_card_the_same(float shade, bool hasUvs, bool isFreed)
    {
        var (store, mesh, twin) = (new GpuStore(), Grid(), Grid());
        var (pieces, vertices, indices) = Sent(store.Meshes[mesh]);
        Assert.False(mesh.IsHeld);
        if (isFreed)
        {
            store.Meshes.Free(mesh);
        }

        // The card is read only on the thread that draws, while what it held once is made again on any thread.
        Exception? offThread = null;
        var reader = new Thread(() => offThread = Record.Exception(() => mesh.Indices));
        reader.Start();
        reader.Join();
        Assert.Equal(isFreed ? null : typeof(InvalidOperationException), offThread?.GetType());
        Assert.Equal(twin.Positions, mesh.Positions);
        Assert.True(mesh.IsHeld);
        Assert.Equal(Triangles(twin), Triangles(mesh));
        Assert.Equal(twin.Uvs, mesh.Uvs);
        var (normalError, colorError) = shade > 1 ? (0, 0) : (0.51f / 511, 0.51f / 255);
        Assert.All(twin.Normals.Zip(mesh.Normals), pair => Assert.True(Vector3.Distance(pair.First, pair.Second) <= normalError * 2, $"{pair}"));
        Assert.All(twin.Colors!.Zip(mesh.Colors!), pair => Assert.True(
            new[] { pair.First.R - pair.Second.R, pair.First.G - pair.Second.G, pair.First.B - pair.Second.B, pair.First.A - pair.Second.A }
                .All(difference => Math.Abs(difference) <= colorError),
            $"{pair}"));

        store.Meshes.Free(mesh);
        var again = Sent(store.Meshes[mesh]);
        Assert.Equal(pieces, again.Pieces);
        Assert.Equal(vertices, again.Vertices);
        Assert.Equal(indices, again.Indices);

        // Over some forty metres, in several pieces, with normals and colours of every slant and shade.
        Mesh Grid()
        {
            const int Side = 24;
            var points = Enumerable.Range(0, Side * Side).Select(i => (X: i % Side, Z: i / Side)).ToArray();
            return new Mesh(
                [.. points.Select(p => new Vector3(p.X * 1.7f, MathF.Sin(p.X + p.Z), p.Z * 1.7f))],
                [.. points.Select(p => Vector3.Normalize(new Vector3(MathF.Sin(p.X), 1, MathF.Cos(p.Z))))],
                hasUvs ? [.. points.Select(p => new Vector2(p.X / 7f, p.Z / 3f))] : null,
                [.. points.Select(p => new Color(shade * p.X / Side, shade * p.Z / Side, shade * 0.3f))],
                [.. points.Where(p => p.X < Side - 1 && p.Z < Side - 1).SelectMany(p => (int[])[
                    p.X + (p.Z * Side), p.X + ((p.Z + 1) * Side), p.X + 1 + (p.Z * Side),
                    p.X + 1 + (p.Z * Side), p.X + ((p.Z + 1) * Side), p.X + 1 + ((p.Z + 1) * Side)])]);
        }

        (Piece[] Pieces, object[] Vertices, int[] Indices) Sent(GpuMesh copy)
        {
            var count = twin.VertexCount;
            object[] sent = shade > 1 ? [.. copy.Geometry.ReadVertices<Vertex>(count).Cast<object>()] : [.. copy.Geometry.ReadVertices<PackedVertex>(count).Cast<object>()];
            return (copy.Pieces, sent, copy.Geometry.ReadIndices(twin.IndexCount));
        }

        static string[] Triangles(Mesh of) =>
            [.. of.Indices.Chunk(3).Select(corners => string.Join(' ', corners.Select(i => of.Positions[i]))).Order()];
    }

    // A ground pattern of a red column beside a blue one, drawn large: halved, it is one texel of both mixed. A change of quality that
    // changes its size sends it again, with the level's patterns while it is shown, or when it is next bound after being hidden
    // across the change; one that keeps its size does not. The slab moves, so that showing it again is no new level.
    [Fact]
    public void A_ground_pattern_goes_to_the_card_at_the_size_of_each_quality_it_is_drawn_on()
    {
        var paintings = 0;
        var stripes = new Texture(2, 2, () =>
        {
            Interlocked.Increment(ref paintings);
            return [255, 0, 0, 255, 0, 0, 255, 255, 255, 0, 0, 255, 0, 0, 255, 255];
        })
        { IsGround = true };
        var slab = Slab(Vector3.Up, 4, new Material { Texture = stripes, IsLit = false }).Owner;
        var across = slab.Rotation * Vector3.Right;
        (QualityLevel Quality, bool IsHiddenAcross)[] steps =
        [
            (QualityLevel.Low, false), (QualityLevel.High, false), (QualityLevel.Low, false), (QualityLevel.Medium, false),
            (QualityLevel.High, false), (QualityLevel.Low, true), (QualityLevel.High, true),
        ];
        foreach (var (quality, isHiddenAcross) in steps)
        {
            slab.IsActive = !isHiddenAcross;
            Host.Stage.Quality = quality;
            if (isHiddenAcross)
            {
                _ = _window.Capture(Host);
                slab.IsActive = true;
            }

            var (left, right) = (Seen(slab.Position - across), Seen(slab.Position + across));
            var isMixed = Math.Abs(left.R - right.R) < 0.1f && Math.Abs(left.R - left.B) < 0.1f;
            var isApart = Math.Abs(left.R - right.R) > 0.8f && Math.Abs(left.B - right.B) > 0.8f;
            Assert.True(QualityProfile.Of(quality).HalvesGround ? isMixed : isApart, $"{quality}: {left} and {right}");
        }

        // Painted once, then again for each change of size, not in every frame drawn nor at a change that keeps the size.
        var halves = Array.ConvertAll(steps, step => QualityProfile.Of(step.Quality).HalvesGround);
        var sizeChanges = halves.Skip(1).Where((isHalved, i) => isHalved != halves[i]);
        Assert.Equal(1 + sizeChanges.Count(), paintings);
    }

    // A picture of one column, four rows of one texel over four of another, straight RGBA. Letters and masks are white of some
    // coverage, patterns tinted by their surface are grey: those keep one or two channels on the card, in rows narrower than the
    // driver pads them to, and must draw as their four did, also when rows are painted over in the same form. Rows painted over
    // in a colour send the whole picture again in four.
    [Theory]
    [InlineData(nameof(TexelForm.Coverage), new byte[] { 255, 255, 255, 255, 255, 255, 255, 0 })]
    [InlineData(nameof(TexelForm.Grey), new byte[] { 51, 51, 51, 255, 204, 204, 204, 255 })]
    [InlineData(nameof(TexelForm.GreyAndAlpha), new byte[] { 77, 77, 77, 255, 153, 153, 153, 0 })]
    [InlineData(nameof(TexelForm.Colour), new byte[] { 255, 0, 0, 255, 0, 0, 255, 255 })]
    public void A_picture_of_equal_channels_keeps_fewer_on_the_card_and_draws_the_same(string form, byte[] topAndBottom)
    {
        var pixels = new byte[32];
        for (var row = 0; row < 8; row++)
        {
            topAndBottom.AsSpan(row < 4 ? 0 : 4, 4).CopyTo(pixels.AsSpan(row * 4));
        }

        var picture = new Texture(1, 8, pixels) { Repeats = false };
        var (topAt, bottomAt, floor) = LaidFlat(picture);

        Assert.Equal(Expected(topAndBottom.AsSpan(0, 4), floor.Top), Seen(topAt));
        Assert.Equal(Expected(topAndBottom.AsSpan(4, 4), floor.Bottom), Seen(bottomAt));
        Assert.Equal(Enum.Parse<TexelForm>(form), _window.Store.FormOnCard(picture));

        // Rows painted over in the picture's own form, as letters are, go in that form.
        for (var row = 4; row < 8; row++)
        {
            topAndBottom.AsSpan(0, 4).CopyTo(pixels.AsSpan(row * 4));
        }

        picture.ChangeRows(4, 4);
        Assert.Equal(Expected(topAndBottom.AsSpan(0, 4), floor.Bottom), Seen(bottomAt));
        Assert.Equal(Enum.Parse<TexelForm>(form), _window.Store.FormOnCard(picture));

        byte[] painted = [200, 40, 10, 255];
        for (var row = 4; row < 8; row++)
        {
            painted.CopyTo(pixels.AsSpan(row * 4));
        }

        picture.ChangeRows(4, 4);
        Assert.Equal(Expected(painted, floor.Bottom), Seen(bottomAt));
        Assert.Equal(Expected(topAndBottom.AsSpan(0, 4), floor.Top), Seen(topAt));
        Assert.Equal(TexelForm.Colour, _window.Store.FormOnCard(picture));

        static Color Expected(ReadOnlySpan<byte> texel, Color floor) =>
            texel[3] == 0 ? floor : new Color(texel[0] / 255f, texel[1] / 255f, texel[2] / 255f);
    }

    // A picture that the card may keep in blocks goes in those its channels need, where the driver takes them, and draws its two
    // colours in their rows: both lie in one block, so the ends' order and each texel's step must be what the card reads.
    [Theory]
    [InlineData(nameof(BlockForm.Colour), new byte[] { 255, 0, 0, 255, 0, 0, 255, 255 })]
    [InlineData(nameof(BlockForm.ColourAndAlpha), new byte[] { 255, 255, 0, 255, 0, 255, 0, 0 })]
    [InlineData(nameof(BlockForm.OneChannel), new byte[] { 255, 255, 255, 255, 0, 0, 0, 255 })]
    [InlineData(nameof(BlockForm.TwoChannels), new byte[] { 128, 128, 128, 255, 0, 0, 0, 0 })]
    public void A_picture_kept_in_blocks_draws_the_colours_of_its_rows(string blocks, byte[] topAndBottom)
    {
        var pixels = new byte[64];
        for (var texel = 0; texel < 16; texel++)
        {
            topAndBottom.AsSpan(texel < 8 ? 0 : 4, 4).CopyTo(pixels.AsSpan(texel * 4));
        }

        var picture = new Texture(4, 4, pixels) { Repeats = false, IsCompressible = true };
        var (topAt, bottomAt, (_, floor)) = LaidFlat(picture);

        Assert.Equal(Expected(topAndBottom.AsSpan(0, 4)), Seen(topAt));
        Assert.Equal(Expected(topAndBottom.AsSpan(4, 4)), Seen(bottomAt));
        Assert.Equal(_window.Store.TakesBlocks ? Enum.Parse<BlockForm>(blocks) : null, _window.Store.BlocksOnCard(picture));

        Color Expected(ReadOnlySpan<byte> texel) => texel[3] == 0 ? floor : new Color(texel[0] / 255f, texel[1] / 255f, texel[2] / 255f);
    }

    // A picture kept as its coverage alone, a byte a texel as the letters are, draws as white of that coverage, and rows painted
    // over in place go to the card as they are, in rows of one byte a texel that the driver must not read as padded.
    [Fact]
    public void A_picture_kept_as_its_coverage_draws_white_of_that_coverage_and_takes_rows_painted_over_in_place()
    {
        byte[] coverage = [255, 255, 255, 255, 255, 255, 255, 255, 0, 0, 0, 0, 0, 0, 0, 0];
        var picture = new Texture(2, 8, coverage) { Repeats = false, IsCoverage = true };
        var (topAt, bottomAt, (_, floor)) = LaidFlat(picture);

        Assert.Equal((Color.White, floor), (Seen(topAt), Seen(bottomAt)));
        Assert.Equal(TexelForm.Coverage, _window.Store.FormOnCard(picture));

        coverage.AsSpan(8).Fill(255);
        picture.ChangeRows(4, 4);
        Assert.Equal((Color.White, Color.White), (Seen(topAt), Seen(bottomAt)));
    }

    // A picture shown only in passing, such as the loading card's, leaves the card once a sweep goes by without it, and is painted
    // anew, the same, when it is next shown; any other picture stays on the card, painted once.
    [Theory]
    [InlineData(true, 2)]
    [InlineData(false, 1)]
    public void A_picture_shown_in_passing_leaves_the_card_while_unseen_and_comes_back_whole(bool isShownInPassing, int expectedPaintings)
    {
        var paintings = 0;
        var picture = new Texture(8, 8, () =>
        {
            paintings++;
            return [.. RedOverBlue.Texture!.Pixels];
        })
        { Repeats = false, IsShownInPassing = isShownInPassing };
        var slab = Slab(Vector3.Up, 4, new Material { Texture = picture, IsLit = false }).Owner;
        var up = slab.Rotation * Vector3.Up;
        Assert.Equal((Color.Red, Color.Blue), (Seen(slab.Position + up), Seen(slab.Position - up)));

        slab.IsActive = false;
        for (var frame = 0; frame < 600; frame++)
        {
            _window.Store.EndFrame([]);
        }

        Assert.Equal(!isShownInPassing, _window.Store.FormOnCard(picture) is not null);
        slab.IsActive = true;
        Assert.Equal((Color.Red, Color.Blue), (Seen(slab.Position + up), Seen(slab.Position - up)));
        Assert.Equal(expectedPaintings, paintings);
    }

    [Fact]
    public void A_new_level_frees_what_only_the_last_level_had_on_the_card_and_keeps_what_they_share()
    {
        var store = new GpuStore();
        var (last, next, shared) = (Rigid(), Rigid(), Rigid());
        store.Prepare([last, shared]);
        var sharedCopy = store.Meshes[shared.Mesh];

        // The loading screens between two levels have none of their own.
        store.Prepare([]);
        Assert.True(store.Meshes.Holds(last.Mesh));
        store.Prepare([next, shared]);

        Assert.False(store.Meshes.Holds(last.Mesh));
        Assert.True(store.Meshes.Holds(next.Mesh));
        Assert.Same(sharedCopy, store.Meshes[shared.Mesh]);

        static MeshRenderer Rigid() =>
            new(new Mesh([.. Mesh.Quad.Positions], [.. Mesh.Quad.Normals], null, null, [.. Mesh.Quad.Indices]), Material.Plain) { IsStatic = true };
    }

    // A level left for another waits on the card. A mesh that nothing else holds is freed unread once the heap is next settled;
    // one that something still holds, as a map holds its scenery, is taken back as it is if the next level draws it, and read back
    // behind the loading screen of the level after that if not. Either way it draws the same when its level comes again.
    [Fact]
    public void A_level_left_and_entered_again_draws_the_same_and_what_nothing_holds_any_more_is_not_read_back()
    {
        var (unheld, unheldBytes) = VisitLevelOfItsOwn(side: 200);
        var allocated = GC.GetAllocatedBytesForCurrentThread();
        var level = Level(Ground(side: 2));
        _window.Draw(Host);
        Scenes.SettleHeap();
        _window.Draw(Host);
        Assert.False(unheld.TryGetTarget(out _));
        Assert.Equal(0, _window.Store.PutAsideCount);
        Assert.True(AllocatedSince(allocated) < unheldBytes / 4, $"{AllocatedSince(allocated)} bytes allocated in leaving a level of {unheldBytes}");

        var kept = Ground(side: 120);
        var keptBytes = Bytes(kept);
        level = Enter(level, kept);
        var drawn = _window.Capture(Host);
        level = Enter(level, Ground(side: 2));
        _window.Draw(Host);
        Scenes.SettleHeap();
        _window.Draw(Host);
        allocated = GC.GetAllocatedBytesForCurrentThread();
        level = Enter(level, kept);
        _window.Draw(Host);
        Assert.True(AllocatedSince(allocated) < keptBytes / 4, $"{AllocatedSince(allocated)} bytes allocated in taking back a level of {keptBytes}");
        Assert.Equal(drawn, _window.Capture(Host));

        // Left for two levels that do not draw it, it is read back at the second, and may then be read on any thread.
        level = Enter(level, Ground(side: 2));
        _window.Draw(Host);
        level = Enter(level, Ground(side: 3));
        _window.Draw(Host);
        Exception? offThread = null;
        var reader = new Thread(() => offThread = Record.Exception(() => kept.Positions));
        reader.Start();
        reader.Join();
        Assert.Null(offThread);
        Enter(level, kept);
        Assert.Equal(drawn, _window.Capture(Host));

        // A level of a large mesh that nothing else holds, drawn and left.
        [MethodImpl(MethodImplOptions.NoInlining)]
        (WeakReference<Mesh> Mesh, long Bytes) VisitLevelOfItsOwn(int side)
        {
            var mesh = Ground(side);
            var visited = Level(mesh);
            _window.Draw(Host);
            Assert.False(mesh.IsHeld);
            visited.Destroy();
            return (new(mesh), Bytes(mesh));
        }

        // What reading a mesh back from the card makes: its vertices in the card's packed form and its indices.
        static long Bytes(Mesh mesh) => (mesh.VertexCount * 28L) + (mesh.IndexCount * 4L);

        static long AllocatedSince(long allocated) => GC.GetAllocatedBytesForCurrentThread() - allocated;

        static SceneObject Enter(SceneObject left, Mesh mesh)
        {
            left.Destroy();
            return Level(mesh);
        }

        static SceneObject Level(Mesh mesh) =>
            new SceneObject("Level") { Position = new(0, 0.05f, 0) }.Add(new MeshRenderer(mesh, Material.Plain) { IsStatic = true }).Owner;

        // Ten metres across, gently rolling, in colours and normals of every shade and slant.
        static Mesh Ground(int side)
        {
            var points = Enumerable.Range(0, side * side).Select(i => (X: i % side, Z: i / side)).ToArray();
            var step = 10f / side;
            return new Mesh(
                [.. points.Select(p => new Vector3((p.X * step) - 5, 0.3f * MathF.Sin((p.X + p.Z) * step), (p.Z * step) - 5))],
                [.. points.Select(p => Vector3.Normalize(new Vector3(0.3f * MathF.Sin(p.X * step), 1, 0.3f * MathF.Cos(p.Z * step))))],
                null,
                [.. points.Select(p => new Color(0.2f + (0.6f * p.X / side), 0.3f + (0.5f * p.Z / side), 0.4f))],
                [.. points.Where(p => p.X < side - 1 && p.Z < side - 1).SelectMany(p => (int[])[
                    p.X + (p.Z * side), p.X + ((p.Z + 1) * side), p.X + 1 + (p.Z * side),
                    p.X + 1 + (p.Z * side), p.X + ((p.Z + 1) * side), p.X + 1 + ((p.Z + 1) * side)])]);
        }
    }

    // Sending a level leaves its pixels as garbage, and past 16 MB the store settles the heap at once; a level that comes with a
    // scene's load leaves that to the scenes, which settle a frame after their last load anyway. Settling a frame apart twice, 20
    // to 30 ms each at the launch, did nothing the second time.
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_large_level_settles_the_heap_once_whether_or_not_it_comes_with_a_scene(bool isLoaded)
    {
        var picture = Texture.Paint(2048, 2304, (u, v) => new Color(u, v, 0.5f));
        void Build() => Slab(new(0, 0.1f, 0), 6, Material.Plain with { Texture = picture }, isStatic: true);
        var settledBefore = Scenes.Settlings;

        if (isLoaded)
        {
            Host.Scenes.Register(new SceneRecipe("Level", _ => Build()));
            Host.Scenes.Load("Level");
        }
        else
        {
            Build();
        }

        for (var frame = 0; frame < 4; frame++)
        {
            Step();
            _window.Draw(Host);
        }

        Assert.Equal(settledBefore + 1, Scenes.Settlings);
    }

    // A change of quality prepares the same level again, and leaves nothing: what the level before left stays put aside, to be
    // taken back as it is. What the sweep after a level finds undrawn is put aside alike, and taken back when it is shown again.
    [Fact]
    public void What_is_put_aside_outlasts_a_change_of_quality_and_is_taken_back_as_it_is_when_drawn_again()
    {
        var store = new GpuStore();
        var (camp, match, mover) = (Rigid(isStatic: true), Rigid(isStatic: true), Rigid(isStatic: false));
        store.Prepare([camp, mover]);
        var (campCopy, moverCopy) = (store.Meshes[camp.Mesh], store.Meshes[mover.Mesh]);
        store.Prepare([match]);
        Assert.Equal(1, store.PutAsideCount);
        store.Prepare([match]);
        Assert.Equal(1, store.PutAsideCount);

        // The mover went undrawn since the level came, so the sweep 60 frames in puts it aside.
        for (var frame = 0; frame < 60; frame++)
        {
            store.EndFrame([match]);
        }

        Assert.Equal(2, store.PutAsideCount);
        Assert.False(store.Meshes.Holds(mover.Mesh));
        Assert.Same(moverCopy, store.Meshes[mover.Mesh]);
        // Back in the first level, its own is taken back and the other's waits in its turn.
        store.Prepare([camp]);
        Assert.Same(campCopy, store.Meshes[camp.Mesh]);
        Assert.Equal(1, store.PutAsideCount);

        static MeshRenderer Rigid(bool isStatic) =>
            new(new Mesh([.. Mesh.Quad.Positions], [.. Mesh.Quad.Normals], null, null, [.. Mesh.Quad.Indices]), Material.Plain) { IsStatic = isStatic };
    }

    [Fact]
    public void What_a_level_holds_hidden_goes_to_the_card_with_it_and_outlasts_the_sweep_after_it()
    {
        var store = new GpuStore();
        var level = Rigid(isStatic: true);
        var parked = Rigid(isStatic: false);
        parked.FarMesh = new Mesh([.. Mesh.Quad.Positions], [.. Mesh.Quad.Normals], null, null, [.. Mesh.Quad.Indices]);

        // A body held hidden is bent by its own rig, into a posed mesh of its own.
        var rig = Rig.OfParts([new SceneObject("Bone")]);
        BoneLink[] links = [.. Mesh.Quad.Positions.Select(_ => new BoneLink(0))];
        var body = new MeshRenderer(new Mesh([.. Mesh.Quad.Positions], [.. Mesh.Quad.Normals], null, null, [.. Mesh.Quad.Indices], links), Material.Plain)
        {
            Rig = rig,
        };

        // The loading screen before the level already holds the pool, and the level is prepared with it once more.
        store.Prepare([], [parked]);
        var copy = store.Meshes[parked.Mesh];
        store.Prepare([level], [parked, body]);
        Assert.True(store.Poses.Holds((body.Mesh, rig)));
        for (var frame = 0; frame < 300; frame++)
        {
            store.EndFrame([level]);
        }

        Assert.Same(copy, store.Meshes[parked.Mesh]);
        Assert.True(store.Meshes.Holds(parked.FarMesh));
        Assert.True(store.Meshes.Holds(level.Mesh));
        Assert.False(store.Meshes.Holds(body.Mesh));

        // It outlasts the sweeps after the level's, as long as the body does.
        for (var frame = 0; frame < 600; frame++)
        {
            store.EndFrame([level]);
        }

        Assert.True(store.Poses.Holds((body.Mesh, rig)));

        static MeshRenderer Rigid(bool isStatic) =>
            new(new Mesh([.. Mesh.Quad.Positions], [.. Mesh.Quad.Normals], null, null, [.. Mesh.Quad.Indices]), Material.Plain) { IsStatic = isStatic };
    }

    [Fact]
    public void Bodies_that_wear_one_mesh_are_each_drawn_in_their_own_pose_and_one_met_in_play_copies_none_of_its_vertices()
    {
        // A square sheet of 64 by 64 vertices, every one on a single bone.
        const int Side = 64;
        var positions = new Vector3[Side * Side];
        for (var i = 0; i < positions.Length; i++)
        {
            positions[i] = new Vector3((i % Side / (Side - 1f)) - 0.5f, (i / Side / (Side - 1f)) - 0.5f, 0);
        }

        List<int> indices = [];
        for (var row = 0; row < Side - 1; row++)
        {
            for (var column = 0; column < Side - 1; column++)
            {
                var corner = (row * Side) + column;
                indices.AddRange([corner, corner + 1, corner + Side + 1, corner, corner + Side + 1, corner + Side]);
            }
        }

        var sheet = new Mesh(
            positions, [.. positions.Select(_ => Vector3.UnitZ)], null, null, [.. indices], [.. positions.Select(_ => new BoneLink(0))]);
        var red = new Material { Color = Color.Red, IsLit = false };
        var (left, right, ahead) = (new Vector3(-3, 0.5f, 1), new Vector3(3, 0.5f, 1), new Vector3(0, 0.5f, 3));
        var first = Body(left);
        _ = Body(right);
        Assert.Equal([Color.Red, Color.Red], [Seen(left), Seen(right)]);
        Assert.NotEqual(Color.Red, Seen(ahead));

        // Each follows its own bone, drawn after the other in the same frame.
        first.Position = new(-3, 0.5f, -2);
        Assert.Equal([Color.Red, Color.Red], [Seen(first.Position), Seen(right)]);
        Assert.NotEqual(Color.Red, Seen(left));

        // A third one met in play is bent where the others are: the frame that first draws it does not copy the sheet's vertices.
        _ = Body(ahead);
        var before = GC.GetAllocatedBytesForCurrentThread();
        _window.Draw(Host);
        var allocated = GC.GetAllocatedBytesForCurrentThread() - before;
        Assert.InRange(allocated, 0, positions.Length * Unsafe.SizeOf<Vertex>() / 10);
        Assert.Equal(Color.Red, Seen(ahead));

        SceneObject Body(Vector3 at)
        {
            var bone = new SceneObject("Bone") { Position = at, Rotation = Quaternion.Look(Vector3.Up), LocalScale = new(2) };
            new SceneObject("Body").Add(new MeshRenderer(sheet, red) { Rig = Rig.OfParts([bone]) });
            return bone;
        }
    }

    [Fact]
    [SuppressMessage("Usage", "xUnit1031", Justification = "The graphics card's context belongs to the test's thread, which must not leave it.")]
    public void A_new_level_paints_ahead_what_hidden_images_show_once_and_not_what_is_on_the_card_already()
    {
        var store = new GpuStore();
        var paints = new int[3];
        var (hidden, shown, soon) = (Counted(0), Counted(1), Counted(2));
        store.Bind(shown);

        // One shown before its worker comes to it, or while the worker paints it, is painted once all the same.
        var ahead = store.PaintAhead([hidden, shown, null, hidden, soon]);
        store.Bind(soon);
        ahead.Wait();
        Assert.Equal([1, 1, 1], paints);

        // The picture painted ahead is the one that goes to the card when it is first shown.
        store.Bind(hidden);
        Assert.Equal([1, 1, 1], paints);

        Texture Counted(int index) => new(2, 2, () =>
        {
            Interlocked.Increment(ref paints[index]);
            return new byte[16];
        })
        { Repeats = false };
    }

    [Fact]
    public void A_screenshot_reads_back_as_the_picture_drawn_and_a_transparent_still_of_twice_the_size_keeps_its_ground_clear()
    {
        var slab = Slab(new(0, 1, 0), 2, RedOverBlue).Owner.Position;
        var shot = Path.Combine(Host.Options.DataFolder, "shot.png");
        _window.Screenshot(Host, shot);
        var picture = Png.TryDecode(File.ReadAllBytes(shot))!;
        Assert.Equal((320, 180), (picture.Width, picture.Height));
        Assert.Equal(_window.Capture(Host), picture.Pixels);

        ScreenCapture.Take("still.png", sizeFactor: 2, isTransparent: true);
        _window.Draw(Host);
        var still = Png.TryDecode(File.ReadAllBytes(Path.Combine(Host.Options.DataFolder, "Captures", "still.png")))!;
        Assert.Equal((640, 360), (still.Width, still.Height));
        Assert.Equal(0, PixelOf(still.Pixels, 640, 0, 0).A);
        Assert.Equal([Color.Blue, Color.Red], [StillAt(slab + new Vector3(0, 0, 0.5f)), StillAt(slab - new Vector3(0, 0, 0.5f))]);

        Color StillAt(Vector3 point)
        {
            var pixel = _camera.WorldToScreen(point) * 2;
            return PixelOf(still.Pixels, 640, (int)pixel.X, (int)(360 - pixel.Y));
        }
    }

    [Fact]
    public void A_breakdown_that_waits_for_the_card_leaves_no_query_counting_once_it_stops_so_that_the_context_can_go()
    {
        _window.Breakdown.WaitsForCard = true;
        _window.Draw(Host);
        Assert.True(_window.Breakdown.Pixels(PaintPart.World) > 0);
        Assert.Equal([true, true], IsCounting());

        _window.Breakdown.Stop();
        Assert.Equal([false, false], IsCounting());

        // Counting starts afresh with the next frame that waits.
        _window.Draw(Host);
        Assert.Equal([true, true], IsCounting());

        static unsafe bool[] IsCounting() => [.. new[] { Gl.VertexShaderInvocations, Gl.FragmentShaderInvocations }.Select(kind =>
        {
            var query = 0;
            Gl.GetQueryiv(kind, Gl.CurrentQuery, &query);
            return query != 0;
        })];
    }

    public override void Dispose()
    {
        _window.Dispose();
        _screen.Dispose();
        base.Dispose();
    }

    private static MeshRenderer Slab(Vector3 position, float size, Material material, bool isStatic = false) =>
        new SceneObject("Slab") { Position = position, Rotation = Quaternion.Look(Vector3.Up), LocalScale = new(size) }
            .Add(new MeshRenderer(Mesh.Quad, material) { IsStatic = isStatic });

    private static Color PixelOf(byte[] pixels, int width, int column, int row)
    {
        var pixel = pixels.AsSpan(((row * width) + column) * 4);
        return new Color(pixel[0] / 255f, pixel[1] / 255f, pixel[2] / 255f, pixel[3] / 255f);
    }

    /// <summary>A picture laid on a slab above the floor, the points where its top and bottom rows show, and the floor seen there without it.</summary>
    private (Vector3 Top, Vector3 Bottom, (Color Top, Color Bottom) Floor) LaidFlat(Texture picture)
    {
        var slab = Slab(new(0, 0.05f, 0), 4, new Material { Texture = picture, IsLit = false, Blend = Blend.Cutout });
        var up = slab.Owner.Rotation * Vector3.Up;
        var (top, bottom) = (slab.Owner.Position + up, slab.Owner.Position - up);
        slab.Owner.IsActive = false;
        var floor = (Seen(top), Seen(bottom));
        slab.Owner.IsActive = true;
        return (top, bottom, floor);
    }

    private Color Seen(Vector3 point)
    {
        var pixel = _camera.WorldToScreen(point);
        return PixelOf(_window.Capture(Host), (int)Size.X, (int)pixel.X, (int)(Size.Y - pixel.Y));
    }
}
