using System.Buffers;
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Platform.Desktop.Rendering;

/// <summary>The graphics card's copies of meshes and textures. What no scene has used for a few seconds is freed.</summary>
internal sealed class GpuStore
{
    private const int FramesBetweenSweeps = 300;

    /// <summary>How soon after a new level what only the last one used is freed: long enough for its screens to have been drawn.</summary>
    private const int FramesAfterNewLevel = 60;

    /// <summary>The garbage that uploading a level may leave before the heap is settled at once.</summary>
    private const long SettledBytes = 16 << 20;

    private readonly GpuCache<Texture, Image> _images;

    /// <summary>Pictures whose smaller copies, in blocks or not, were made on the workers that painted them, which binding sends as they are.</summary>
    private readonly Dictionary<Texture, LevelChain> _madeAhead = [];
    private readonly List<Image> _paintedInPlace = [];
    private HashSet<Texture> _levelTextures = [];
    private HashSet<Mesh> _levelMeshes = [];
    private readonly HashSet<Portrait> _portraits = [];

    /// <summary>The pictures shown only in passing that are on the card, and whether each has been bound since the last sweep.</summary>
    private readonly Dictionary<Texture, bool> _passing = [];

    /// <summary>The one array that every pose of a skinned mesh is bent in; it goes with the mesh.</summary>
    private readonly ConditionalWeakTable<Mesh, Vertex[]> _bendings = new();

    /// <summary>
    /// Meshes that no level draws now, off the books but still on the card: each is freed unread once a full collection finds that
    /// nothing holds it, taken back as it is when something draws it again, or read back behind the next level's loading screen.
    /// </summary>
    private readonly List<(GpuMesh Copy, int Level)> _putAside = [];
    private int _putAsideAtCollection;

    /// <summary>Whether copies put aside were freed in play, whose room the C heap hands back at the next loading screen.</summary>
    private bool _isReturnOwed;

    private int _level;
    private int _frame;
    private bool _isRefreshed;
    private bool _isLevelSweep;

    /// <summary>The arrays of meshes let go once on the card, and the other garbage of sending, since the heap was last settled.</summary>
    private long _unsettledBytes;
    private int _unsettledSince;

    public GpuStore()
    {
        _images = new(texture => new Image(texture, this));
        Meshes = new(mesh =>
        {
            if (TakeBack(mesh) is { } copy)
            {
                return copy;
            }

            CountGarbage(SentBytes(mesh));
            return new GpuMesh(new MeshPieces(mesh));
        });
        Poses = new(key => new PosedMesh(key.Mesh, key.Rig, Bending(key.Mesh)));
    }

    public GpuCache<Mesh, GpuMesh> Meshes { get; }
    public GpuCache<(Mesh Mesh, Rig Rig), PosedMesh> Poses { get; }
    public GpuCache<Texture, RenderTarget> Pictures { get; } = new(picture => RenderTarget.Picture(picture.Width * 2, picture.Height * 2));

    /// <summary>
    /// Whether the ground's patterns go to the card at half their size, for a world drawn at half the window's. One sent at the
    /// other size is sent again when it is next bound, or with the next level prepared.
    /// </summary>
    public bool HalvesGround { get; set; }

    /// <summary>Portraits that something tried to show before they were taken.</summary>
    public List<Portrait> WantedPortraits { get; } = [];

    /// <summary>Uploads a whole level at once, made ready on all cores, so that nothing stalls when it first comes into view.</summary>
    /// <param name="parked">
    /// Renderers of what the level holds hidden, such as the weapons parked in a pool: their meshes go with the level's, or the
    /// frame that first shows one would pack its vertices and send them, a hitch and some 0.2 MB of garbage for a gun.
    /// </param>
    /// <param name="heapSettlesSoon">Whether the heap is settled soon anyway, as the scenes do after their loads, so that this need not.</param>
    public void Prepare(IReadOnlyList<Renderer> renderers, IEnumerable<MeshRenderer>? parked = null, bool heapSettlesSoon = false)
    {
        List<MeshRenderer> held = [.. parked ?? []];
        List<Texture> textures = [.. renderers.Select(renderer => renderer.Material.Texture).OfType<Texture>().Where(IsPainted).Distinct()];
        List<Mesh> meshes =
        [
            .. renderers.OfType<MeshRenderer>().Where(IsRigid).Select(renderer => renderer.Mesh)
                .Concat(held.Where(IsRigid).SelectMany(static renderer => new[] { renderer.Mesh, renderer.FarMesh, renderer.ShadowMesh }).OfType<Mesh>())
                .Where(static mesh => mesh.TriangleCount > 0).Distinct(),
        ];
        FreeLastLevel(renderers, meshes);

        // Whatever else only the last level used, such as its people, goes at a sweep soon after, unless something uses it again.
        _images.ForgetUse();
        Meshes.ForgetUse();
        Poses.ForgetUse();
        Pictures.ForgetUse();
        _frame = FramesBetweenSweeps - FramesAfterNewLevel;
        _isLevelSweep = true;

        // What the last level shares with this one is on the card already, and is not painted again for nothing. A mesh that
        // something holds hidden is spared from that sweep as well, though nothing draws it yet.
        meshes.ForEach(Meshes.Keep);
        // A body held hidden, such as a bot made ahead of its call, is bent for the first time when it is first shown: its posed
        // meshes are made now and kept as long as the body.
        foreach (var renderer in held)
        {
            foreach (var mesh in Bent(renderer))
            {
                _ = Poses[(mesh, renderer.Rig!)];
            }
        }

        // The bodies that come in play, such as bots added as a match goes, find the arrays that their meshes are bent in made.
        foreach (var renderer in renderers)
        {
            foreach (var mesh in Bent(renderer as MeshRenderer))
            {
                _ = Bending(mesh);
            }
        }

        // A ground pattern on the card at another quality's size is painted again with the new ones, on all cores, rather than in the
        // frame that first binds it.
        foreach (var texture in textures.Where(texture => _images.Holds(texture) && _images[texture].IsAtOtherSize))
        {
            _images.Free(texture);
        }

        textures.RemoveAll(_images.Holds);
        foreach (var mesh in meshes)
        {
            if (TakeBack(mesh) is { } copy)
            {
                Meshes.Add(mesh, copy);
            }
        }

        meshes.RemoveAll(Meshes.Holds);
        // Each picture and mesh goes to the card as soon as it is made, so that the whole level is never held twice at once.
        foreach (var (texture, levels) in textures.AsParallel().WithMergeOptions(ParallelMergeOptions.NotBuffered).Select(Painted))
        {
            if (levels is not null)
            {
                _madeAhead[texture] = levels;
            }

            Bind(texture);
        }

        var garbage = 0L;
        foreach (var pieces in meshes.AsParallel().WithMergeOptions(ParallelMergeOptions.NotBuffered).Select(mesh => new MeshPieces(mesh)))
        {
            Meshes.Add(pieces.Mesh, new GpuMesh(pieces));
            garbage += SentBytes(pieces.Mesh);
        }

        // The pixels and vertices that went to the card are garbage now, much of it large, and the heap would otherwise keep
        // their room for the whole match; so are the smaller copies made of the pixels, a third of them again.
        garbage += textures.Sum(texture => (long)texture.Width * texture.Height * 16 / 3);
        CountGarbage(garbage);
        if (!heapSettlesSoon)
        {
            SettleIfDue();
        }

        // What an earlier level put aside and this one does not draw is read back now, while the loading screen still shows.
        if (FreePutAside(before: _level) > 0 || _isReturnOwed)
        {
            ReturnFreedMemory();
        }

        static bool IsPainted(Texture texture) => texture is not CameraPicture;

        // Each picture's smaller copies are made here too, and encoded in blocks where the card may keep it so, so that binding it
        // only sends them: the driver drew them on the drawing thread, and in software its first drawings of a kind compile a program.
        (Texture, LevelChain?) Painted(Texture texture)
        {
            _ = texture.Pixels;
            return (texture, Levels(texture, IsHalved(texture), isAhead: true));
        }

        static bool IsRigid(MeshRenderer renderer) => renderer is { Rig: null, Mesh.TriangleCount: > 0 };
    }

    /// <summary>What sending a mesh leaves as garbage: the vertices made for the card, and the mesh's own arrays, let go there.</summary>
    private static long SentBytes(Mesh mesh) =>
        (mesh.VertexCount * (long)(Unsafe.SizeOf<Vertex>() * (mesh.HasBones ? 1 : 2))) + (mesh.HasBones ? 0 : mesh.IndexCount * sizeof(int));

    /// <summary>Whether the card takes pictures in blocks, of colour and of one or two channels alike.</summary>
    public bool TakesBlocks { get; } = GraphicsCard.Offers(BlockCodec.ColourExtension) && GraphicsCard.Offers(BlockCodec.ChannelExtension);

    private bool IsHalved(Texture texture) => HalvesGround && texture is { IsGround: true, IsCoverage: false, Width: > 1, Height: > 1 };

    /// <summary>
    /// A picture at the size it goes at, with its smaller copies if it has them, encoded in blocks if the card may keep it so and
    /// takes them. Another picture is made so only <paramref name="isAhead"/>, on a worker, and with smaller copies; otherwise, and
    /// for letters, null: it goes as it is. Safe on any thread while the picture is not bound. A picture that can be painted again
    /// hands its pixels over, and the levels are its only copy.
    /// </summary>
    /// <remarks>
    /// Nothing here is borrowed from the shared pool of arrays: on every worker that paints a level it would keep arrays of a
    /// megabyte for a minute after.
    /// </remarks>
    private LevelChain? Levels(Texture texture, bool isHalved, bool isAhead)
    {
        // A portrait not yet taken is blank until it is, and goes as it is.
        var inBlocks = TakesBlocks && texture is { IsCompressible: true, Width: >= 4, Height: >= 4 } and not Portrait { IsTaken: false };
        if (texture.IsCoverage || !(inBlocks || (isAhead && texture.HasMipmaps)))
        {
            return null;
        }

        var length = texture.Width * texture.Height * 4;
        var multiplied = texture.TakePixels() ?? (byte[])texture.Pixels.Clone();
        PixelMaths.Premultiply(multiplied.AsSpan(0, length), multiplied.AsSpan(0, length));
        if (!isHalved)
        {
            return LevelChain.Make(multiplied, texture.Width, texture.Height, texture.HasMipmaps, inBlocks, GraphicsCard.Offers);
        }

        var (width, height) = (texture.Width / 2, texture.Height / 2);
        var half = GC.AllocateUninitializedArray<byte>(width * height * 4);
        PixelMaths.Halve(multiplied, texture.Width, half, width, height);
        return LevelChain.Make(half, width, height, texture.HasMipmaps, inBlocks, GraphicsCard.Offers);
    }

    /// <summary>
    /// Paints on workers, while the loading screen still covers a new level, the pictures of every image that the loaded scenes
    /// hold, shown or hidden: a panel first shown in play, such as the hurt player's edges or an ability's badge, was painted in
    /// the frame that showed it, a hitch and up to a megabyte of garbage each. Once painted, going to the card costs nothing more.
    /// </summary>
    public Task PaintAhead(IEnumerable<Texture?> pictures)
    {
        // Each is painted as it stands now: one that goes to the card before its worker comes to it is not painted again.
        Action[] painters = [.. pictures.OfType<Texture>().Where(picture => picture is not (Portrait or CameraPicture) && !picture.IsShownInPassing && !_images.Holds(picture))
            .Distinct().Select(static picture => picture.PaintAhead())];
        return painters.Length > 0 ? Task.Run(() => Parallel.ForEach(painters, static paint => paint())) : Task.CompletedTask;
    }

    /// <summary>
    /// Frees the last level's own pictures, and puts aside its meshes, that this one does not use. The screens that a switch shows
    /// between two levels have no level, and leave the last one as it is.
    /// </summary>
    /// <remarks>
    /// A mesh freed from the card is read back first and kept in the card's form, in case something reads it again, and reading a
    /// whole level back held up the switch on the drawing thread, though most of what a level leaves is still held, as a map holds
    /// its scenery, and may well be drawn again. So the meshes wait on the card, held only weakly: one that a full collection finds
    /// nothing holds is freed unread, one drawn again is taken back as it is, and those still alive and not drawn when another
    /// level comes are read back behind its loading screen. A change of quality prepares the same level again: it leaves nothing,
    /// and reads nothing back.
    /// </remarks>
    private void FreeLastLevel(IReadOnlyList<Renderer> renderers, List<Mesh> used)
    {
        List<MeshRenderer> level = [.. renderers.OfType<MeshRenderer>().Where(renderer => renderer.IsStatic)];
        if (level.Count == 0)
        {
            return;
        }

        HashSet<Texture> textures = [.. level.Select(renderer => renderer.Material.Texture).OfType<Texture>()];
        HashSet<Mesh> meshes = [.. level.Select(renderer => renderer.Mesh)];
        if (!meshes.SetEquals(_levelMeshes))
        {
            _level++;
        }

        _levelTextures.ExceptWith(textures);
        _levelMeshes.ExceptWith(meshes);
        _levelMeshes.ExceptWith(used);
        foreach (var texture in _levelTextures)
        {
            _images.Free(texture);
        }

        foreach (var mesh in _levelMeshes)
        {
            if (Meshes.TryTake(mesh, out var copy))
            {
                PutAside(copy);
            }
        }

        if (_levelTextures.Count > 0)
        {
            ReturnFreedMemory();
        }

        (_levelTextures, _levelMeshes) = (textures, meshes);
    }

    /// <summary>Gives the meshes that only the card holds their arrays back, in the card's form, before the card's context goes.</summary>
    public void Close()
    {
        FreePutAside(before: int.MaxValue);
        Meshes.FreeAll();
    }

    /// <summary>The channels that the card's copy of a picture keeps, if it has one.</summary>
    public TexelForm? FormOnCard(Texture texture) => _images.Holds(texture) ? _images[texture].Form : null;

    /// <summary>The blocks that the card's copy of a picture is kept in, if it has one in blocks.</summary>
    public BlockForm? BlocksOnCard(Texture texture) => _images.Holds(texture) ? _images[texture].Blocks : null;

    /// <summary>The copies put aside and not yet freed or taken back.</summary>
    public int PutAsideCount => _putAside.Count;

    private void PutAside(GpuMesh copy)
    {
        copy.PutAside();
        _putAside.Add((copy, _level));
        _putAsideAtCollection = GC.CollectionCount(GC.MaxGeneration);
    }

    /// <summary>The copy put aside of a mesh that is drawn again, held once more.</summary>
    private GpuMesh? TakeBack(Mesh mesh)
    {
        var index = _putAside.FindIndex(entry => entry.Copy.TakeBack(mesh));
        if (index < 0)
        {
            return null;
        }

        var copy = _putAside[index].Copy;
        _putAside.RemoveAt(index);
        return copy;
    }

    /// <summary>
    /// Frees the meshes put aside by a level before the given one, and those that a full collection has found nothing holds, and
    /// returns how many it freed. The C heap's room is left to the caller to hand back.
    /// </summary>
    private int FreePutAside(int before)
    {
        // Copies are put aside in the order of their levels, so the first is the oldest.
        var isCollected = GC.CollectionCount(GC.MaxGeneration) != _putAsideAtCollection;
        if (_putAside.Count == 0 || (!isCollected && _putAside[0].Level >= before))
        {
            return 0;
        }

        var count = _putAside.RemoveAll(entry =>
        {
            var isFreed = entry.Level < before || (isCollected && entry.Copy.Mesh is null);
            if (isFreed)
            {
                entry.Copy.Dispose();
            }

            return isFreed;
        });
        _putAsideAtCollection = GC.CollectionCount(GC.MaxGeneration);
        return count;
    }

    /// <summary>
    /// Frees the copies put aside that a full collection has found nothing holds. That collection may be one of the runtime's own, in
    /// play, so the C heap's room is handed back at the next loading screen, or at a sweep that hands it back anyway.
    /// </summary>
    private void FreeCollected() => _isReturnOwed |= FreePutAside(before: int.MinValue) > 0;

    private void ReturnFreedMemory()
    {
        GraphicsCard.ReturnFreedMemory();
        _isReturnOwed = false;
    }

    /// <summary>
    /// Counts garbage from the last settling of the heap, whoever settled it. A collection of the runtime's own does not count: it
    /// leaves the room where it was, which only settling hands back.
    /// </summary>
    private void CountGarbage(long bytes)
    {
        if (Scenes.Settlings != _unsettledSince)
        {
            (_unsettledBytes, _unsettledSince) = (0, Scenes.Settlings);
        }

        _unsettledBytes += bytes;
    }

    /// <summary>Binds the texture, and returns the scale and shift that turn its uvs upright.</summary>
    /// <param name="isFlat">Whether it is drawn flat on the screen, about its own size, where its smaller copies are never sampled.</param>
    public Vector4 Bind(Texture texture, TextureUnit unit = TextureUnit.Picture, bool isFlat = false)
    {
        if (texture is CameraPicture)
        {
            Pictures[texture].Texture!.Bind(unit);
            return new Vector4(1, -1, 0, 1);
        }

        RefreshPaintedInPlace();
        Want(texture);
        _images[texture].Bind(unit, needsMipmaps: !isFlat);
        if (texture.IsShownInPassing)
        {
            _passing[texture] = true;
        }

        return new Vector4(1, 1, 0, 0);
    }

    public void Want(Texture? texture)
    {
        if (texture is Portrait shown)
        {
            _portraits.Add(shown);
        }

        // A portrait on the card is no longer held by the process, and is only taken again once the card has let it go.
        if (texture is Portrait { IsTaken: false } portrait && !_images.Holds(portrait) && !WantedPortraits.Contains(portrait))
        {
            WantedPortraits.Add(portrait);
        }
    }

    public void EndFrame(IReadOnlyList<Renderer> inScene)
    {
        _isRefreshed = false;
        FreeCollected();
        if (++_frame % FramesBetweenSweeps != 0)
        {
            return;
        }

        // A portrait is costly to take again, and the card holds its only copy, so only the level it belongs to takes it away.
        foreach (var portrait in _portraits)
        {
            _images.Keep(portrait);
        }

        for (var i = 0; i < inScene.Count; i++)
        {
            _images.Keep(inScene[i].Material.Texture);
            Meshes.Keep((inScene[i] as MeshRenderer)?.Mesh);
            Meshes.Keep((inScene[i] as MeshRenderer)?.FarMesh);
            Meshes.Keep((inScene[i] as MeshRenderer)?.ShadowMesh);
        }

        // A picture or mesh that a level has shown stays until the next level, and a body's posed mesh as long as the body: the
        // interface's pictures, the effects, and people beyond the near distance come and go in play, and sending one again each
        // time it came back left its pixels or vertices as garbage and cost a hitch.
        if (!_isLevelSweep)
        {
            Poses.KeepWhere(static pose => pose.Rig.Bones is [var bone, ..] && !bone.IsDestroyed);
        }

        // The sweep after a level hands the C heap's free room back to the system even when it frees nothing: the level's first
        // frames link its programs and send it to the card, and what the driver frees meanwhile may be left as room there.
        var isLevelSweep = _isLevelSweep;
        _isLevelSweep = false;

        // What a level no longer draws is put aside rather than read back here, in play: the meshes that the last level left are
        // mostly shared ones, still alive, which the next level may take back as they are.
        var freed = (isLevelSweep ? _images.Sweep() + Meshes.Sweep(PutAside) : 0) + Poses.Sweep() + Pictures.Sweep() + FreePassing();
        // Most of a level's meshes go to the card in its first frames rather than all at once behind the loading screen, and what
        // they let go lies in the oldest generation, which play seldom collects.
        SettleIfDue();

        if (freed > 0 || isLevelSweep)
        {
            ReturnFreedMemory();
        }
    }

    /// <summary>
    /// Frees the pictures shown only in passing that went unshown since the last sweep, such as the loading card's coast, 4.6 MB on
    /// the card for the whole match otherwise, and returns how many there were.
    /// </summary>
    private int FreePassing()
    {
        var freed = 0;
        foreach (var (texture, isShown) in _passing)
        {
            if (isShown)
            {
                CollectionsMarshal.GetValueRefOrNullRef(_passing, texture) = false;
            }
            else
            {
                _passing.Remove(texture);
                _images.Free(texture);
                freed++;
            }
        }

        return freed;
    }

    /// <summary>The meshes of a renderer that its rig bends.</summary>
    private static IEnumerable<Mesh> Bent(MeshRenderer? renderer) =>
        renderer?.Rig is null
            ? []
            : new[] { renderer.Mesh, renderer.FarMesh }.OfType<Mesh>().Where(static mesh => mesh is { HasBones: true, TriangleCount: > 0 });

    /// <summary>The array that every pose of a skinned mesh is bent in, made at its first pose or with the level that wears it.</summary>
    private Vertex[] Bending(Mesh mesh) => _bendings.GetValue(mesh, static mesh => GpuMesh.VerticesOf(mesh));

    /// <summary>Settles the heap once sending has left more garbage than it is worth keeping room for.</summary>
    private void SettleIfDue()
    {
        CountGarbage(0);
        if (_unsettledBytes > SettledBytes)
        {
            Scenes.SettleHeap();
            (_unsettledBytes, _unsettledSince) = (0, Scenes.Settlings);
            FreeCollected();
        }
    }

    /// <summary>
    /// Painting over a texture that a draw of this frame has used waits until that draw is done, so textures that are painted over
    /// in place, such as the letters, go to the card before the frame's first draw.
    /// </summary>
    private void RefreshPaintedInPlace()
    {
        if (!_isRefreshed)
        {
            _isRefreshed = true;
            for (var i = 0; i < _paintedInPlace.Count; i++)
            {
                _paintedInPlace[i].Refresh();
            }
        }
    }

    private sealed class Image(Texture source, GpuStore store) : IDisposable
    {
        private readonly GpuTexture _texture = new(source.Repeats && source is not Portrait);
        private readonly List<Image> _paintedInPlace = store._paintedInPlace;
        private int _version = -1;
        private bool _isHalved;

        // A picture that is only ever drawn flat on the screen, such as the loading card's or a menu's, has no smaller copies: they
        // add a third to its size on the card. They are made the first time it is drawn in the world. One kept in blocks has them
        // from the start, made with it, as its blocks are a quarter to an eighth of its texels.
        private bool _hasMipmaps;

        public void Bind(TextureUnit unit, bool needsMipmaps)
        {
            Refresh();
            if (needsMipmaps && source.HasMipmaps && !_hasMipmaps)
            {
                _texture.Bind();
                _texture.MakeMipmaps();
                _hasMipmaps = true;
            }

            _texture.Bind(unit);
        }

        public TexelForm Form => _texture.Form;

        /// <summary>The blocks the card keeps it in, with every smaller copy it has, made before it was sent; null if kept as it is.</summary>
        public BlockForm? Blocks { get; private set; }

        /// <summary>Whether the card's copy is not at the size that the quality sends it, halved or whole.</summary>
        public bool IsAtOtherSize => _version >= 0 && _isHalved != IsHalvedNow;

        private bool IsHalvedNow => store.IsHalved(source);

        public void Refresh()
        {
            if (_version == source.Version && !IsAtOtherSize)
            {
                return;
            }

            // A texture painted over in place sends only its changed rows to the card. A halved one is always sent whole.
            if (source.TakeChangedRows() is { } rows && _version >= 0 && !_isHalved && !IsHalvedNow && Blocks is null)
            {
                UploadRows(rows.Top, rows.Count);
                if (!_paintedInPlace.Contains(this))
                {
                    _paintedInPlace.Add(this);
                }
            }
            else
            {
                Upload();
            }

            _version = source.Version;
        }

        public void Dispose()
        {
            _paintedInPlace.Remove(this);
            _texture.Dispose();
        }

        private void UploadRows(int top, int count)
        {
            // Coverage, such as the letters', is the card's own form already: white multiplied by it is the coverage again.
            if (source.IsCoverage)
            {
                _texture.FillRows(source.Width, top, count, source.Pixels.AsSpan(top * source.Width, count * source.Width), isPacked: true);
                if (_hasMipmaps)
                {
                    _texture.MakeMipmaps();
                }

                return;
            }

            var rows = source.Pixels.AsSpan(top * source.Width * 4, count * source.Width * 4);
            var scratch = ArrayPool<byte>.Shared.Rent(rows.Length);
            PixelMaths.Premultiply(rows, scratch.AsSpan(0, rows.Length));

            // Rows that the card's copy cannot hold in the channels it keeps send the whole picture again, in the form it needs now.
            var fits = TexelForms.Fits(scratch.AsSpan(0, rows.Length), _texture.Form);
            if (fits)
            {
                _texture.FillRows(source.Width, top, count, scratch.AsSpan(0, rows.Length));
            }

            ArrayPool<byte>.Shared.Return(scratch);
            if (!fits)
            {
                Upload();
            }
            else if (_hasMipmaps)
            {
                _texture.MakeMipmaps();
            }
        }

        private void Upload()
        {
            _isHalved = IsHalvedNow;
            var levels = store._madeAhead.Remove(source, out var ready) ? ready : store.Levels(source, _isHalved, isAhead: false);
            Blocks = levels?.Form;
            if (levels is not null)
            {
                _texture.Fill(levels);
                _hasMipmaps = levels.LevelCount > 1;
                return;
            }

            if (source.IsCoverage)
            {
                var coverage = source.TakePixels() ?? source.Pixels;
                _texture.Fill(source.Width, source.Height, coverage.AsSpan(0, source.Width * source.Height), TexelForm.Coverage, isPacked: true);
                if (_hasMipmaps)
                {
                    _texture.MakeMipmaps();
                }

                return;
            }

            // A painted texture lives on the card alone: a second copy of every picture in the process would cost as much again.
            if (source.TakePixels() is { } owned)
            {
                PixelMaths.Premultiply(owned, owned);
                Fill(owned);
            }
            else
            {
                var pixels = source.Pixels;
                var scratch = ArrayPool<byte>.Shared.Rent(pixels.Length);
                PixelMaths.Premultiply(pixels, scratch);
                Fill(scratch);
                ArrayPool<byte>.Shared.Return(scratch);
            }

            if (_hasMipmaps)
            {
                _texture.MakeMipmaps();
            }
        }

        // A halved ground pattern is the square averages of its texels, as the card's own next level would be, and the levels below it
        // are made from that alike.
        // A picture whose texels all have equal channels, such as letters, masks and grey patterns, keeps only one or two of them
        // on the card: a half or a quarter of the bytes, read back to the same colours.
        private void Fill(byte[] multiplied)
        {
            if (!_isHalved)
            {
                var whole = multiplied.AsSpan(0, source.Width * source.Height * 4);
                _texture.Fill(source.Width, source.Height, whole, TexelForms.Of(whole));
                return;
            }

            var (width, height) = (source.Width / 2, source.Height / 2);
            var half = ArrayPool<byte>.Shared.Rent(width * height * 4);
            var halved = half.AsSpan(0, width * height * 4);
            PixelMaths.Halve(multiplied, source.Width, halved, width, height);
            _texture.Fill(width, height, halved, TexelForms.Of(halved));
            ArrayPool<byte>.Shared.Return(half);
        }
    }
}
