using System.Buffers;
using System.Runtime.CompilerServices;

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
    private readonly List<Image> _paintedInPlace = [];
    private HashSet<Texture> _levelTextures = [];
    private HashSet<Mesh> _levelMeshes = [];
    private readonly HashSet<Portrait> _portraits = [];
    private int _frame;
    private bool _isRefreshed;
    private bool _isLevelSweep;

    /// <summary>The arrays of meshes let go once on the card, and the other garbage of sending, since the heap was last settled.</summary>
    private long _unsettledBytes;

    public GpuStore()
    {
        _images = new(texture => new Image(texture, _paintedInPlace));
        Meshes = new(mesh =>
        {
            _unsettledBytes += SentBytes(mesh);
            return new GpuMesh(new MeshPieces(mesh));
        });
    }

    public GpuCache<Mesh, GpuMesh> Meshes { get; }
    public GpuCache<(Mesh Mesh, Rig Rig), PosedMesh> Poses { get; } = new(key => new PosedMesh(key.Mesh, key.Rig));
    public GpuCache<Texture, RenderTarget> Pictures { get; } = new(picture => RenderTarget.Picture(picture.Width * 2, picture.Height * 2));

    /// <summary>Portraits that something tried to show before they were taken.</summary>
    public List<Portrait> WantedPortraits { get; } = [];

    /// <summary>Uploads a whole level at once, made ready on all cores, so that nothing stalls when it first comes into view.</summary>
    /// <param name="parked">
    /// Renderers of what the level holds hidden, such as the weapons parked in a pool: their meshes go with the level's, or the
    /// frame that first shows one would pack its vertices and send them, a hitch and some 0.2 MB of garbage for a gun.
    /// </param>
    public void Prepare(IReadOnlyList<Renderer> renderers, IEnumerable<MeshRenderer>? parked = null)
    {
        List<MeshRenderer> held = [.. parked ?? []];
        List<Texture> textures = [.. renderers.Select(renderer => renderer.Material.Texture).OfType<Texture>().Where(IsPainted).Distinct()];
        List<Mesh> meshes =
        [
            .. renderers.OfType<MeshRenderer>().Where(IsRigid).Select(renderer => renderer.Mesh)
                .Concat(held.Where(IsRigid).SelectMany(static renderer => new[] { renderer.Mesh, renderer.FarMesh }).OfType<Mesh>())
                .Where(static mesh => mesh.TriangleCount > 0).Distinct(),
        ];
        FreeLastLevel(renderers);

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
        // meshes are made now, some 70 KB each, and kept as long as the body.
        foreach (var renderer in held)
        {
            if (renderer.Rig is { } rig)
            {
                foreach (var mesh in (ReadOnlySpan<Mesh?>)[renderer.Mesh, renderer.FarMesh])
                {
                    if (mesh is { HasBones: true, TriangleCount: > 0 })
                    {
                        _ = Poses[(mesh, rig)];
                    }
                }
            }
        }

        textures.RemoveAll(_images.Holds);
        meshes.RemoveAll(Meshes.Holds);
        // Each picture and mesh goes to the card as soon as it is made, so that the whole level is never held twice at once.
        foreach (var texture in textures.AsParallel().WithMergeOptions(ParallelMergeOptions.NotBuffered).Select(Painted))
        {
            Bind(texture);
        }

        var garbage = 0L;
        foreach (var pieces in meshes.AsParallel().WithMergeOptions(ParallelMergeOptions.NotBuffered).Select(mesh => new MeshPieces(mesh)))
        {
            Meshes.Add(pieces.Mesh, new GpuMesh(pieces));
            garbage += SentBytes(pieces.Mesh);
        }

        // The pixels and vertices that went to the card are garbage now, much of it large, and the heap would otherwise keep
        // their room for the whole match.
        garbage += textures.Sum(texture => (long)texture.Width * texture.Height * 4);
        _unsettledBytes += garbage;
        SettleIfDue();

        static bool IsPainted(Texture texture) => texture is not CameraPicture;

        static Texture Painted(Texture texture)
        {
            _ = texture.Pixels;
            return texture;
        }

        static bool IsRigid(MeshRenderer renderer) => renderer is { Rig: null, Mesh.TriangleCount: > 0 };
    }

    /// <summary>What sending a mesh leaves as garbage: the vertices made for the card, and the mesh's own arrays, let go there.</summary>
    private static long SentBytes(Mesh mesh) =>
        (mesh.VertexCount * (long)(Unsafe.SizeOf<Vertex>() * (mesh.HasBones ? 1 : 2))) + (mesh.HasBones ? 0 : mesh.IndexCount * sizeof(int));

    /// <summary>
    /// Paints on workers, while the loading screen still covers a new level, the pictures of every image that the loaded scenes
    /// hold, shown or hidden: a panel first shown in play, such as the hurt player's edges or an ability's badge, was painted in
    /// the frame that showed it, a hitch and up to a megabyte of garbage each. Once painted, going to the card costs nothing more.
    /// </summary>
    public Task PaintAhead(IEnumerable<Texture?> pictures)
    {
        // Each is painted as it stands now: one that goes to the card before its worker comes to it is not painted again.
        Action[] painters = [.. pictures.OfType<Texture>().Where(picture => picture is not (Portrait or CameraPicture) && !_images.Holds(picture))
            .Distinct().Select(static picture => picture.PaintAhead())];
        return painters.Length > 0 ? Task.Run(() => Parallel.ForEach(painters, static paint => paint())) : Task.CompletedTask;
    }

    /// <summary>
    /// Frees the last level's own pictures and meshes that this one does not use, so that the two are never on the card together.
    /// The screens that a switch shows between two levels have no level, and leave the last one as it is.
    /// </summary>
    private void FreeLastLevel(IReadOnlyList<Renderer> renderers)
    {
        List<MeshRenderer> level = [.. renderers.OfType<MeshRenderer>().Where(renderer => renderer.IsStatic)];
        if (level.Count == 0)
        {
            return;
        }

        HashSet<Texture> textures = [.. level.Select(renderer => renderer.Material.Texture).OfType<Texture>()];
        HashSet<Mesh> meshes = [.. level.Select(renderer => renderer.Mesh)];
        _levelTextures.ExceptWith(textures);
        _levelMeshes.ExceptWith(meshes);
        foreach (var texture in _levelTextures)
        {
            _images.Free(texture);
        }

        foreach (var mesh in _levelMeshes)
        {
            Meshes.Free(mesh);
        }

        if (_levelTextures.Count + _levelMeshes.Count > 0)
        {
            GraphicsCard.ReturnFreedMemory();
        }

        (_levelTextures, _levelMeshes) = (textures, meshes);
    }

    /// <summary>Gives the meshes that only the card holds their arrays back, in the card's form, before the card's context goes.</summary>
    public void Close() => Meshes.FreeAll();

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
        var freed = (isLevelSweep ? _images.Sweep() + Meshes.Sweep() : 0) + Poses.Sweep() + Pictures.Sweep();
        // Most of a level's meshes go to the card in its first frames rather than all at once behind the loading screen, and what
        // they let go lies in the oldest generation, which play seldom collects.
        SettleIfDue();

        if (freed > 0 || isLevelSweep)
        {
            GraphicsCard.ReturnFreedMemory();
        }
    }

    /// <summary>Settles the heap once sending has left more garbage than it is worth keeping room for.</summary>
    private void SettleIfDue()
    {
        if (_unsettledBytes > SettledBytes)
        {
            Scenes.SettleHeap();
            _unsettledBytes = 0;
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

    private sealed class Image(Texture source, List<Image> paintedInPlace) : IDisposable
    {
        private readonly GpuTexture _texture = new(source.Repeats && source is not Portrait);
        private int _version = -1;

        // A picture that is only ever drawn flat on the screen, such as the loading card's or a menu's, has no smaller copies: they
        // add a third to its size on the card. They are made the first time it is drawn in the world.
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

        public void Refresh()
        {
            if (_version == source.Version)
            {
                return;
            }

            // A texture painted over in place sends only its changed rows to the card.
            if (source.TakeChangedRows() is { } rows && _version >= 0)
            {
                UploadRows(rows.Top, rows.Count);
                if (!paintedInPlace.Contains(this))
                {
                    paintedInPlace.Add(this);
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
            paintedInPlace.Remove(this);
            _texture.Dispose();
        }

        private void UploadRows(int top, int count)
        {
            var rows = source.Pixels.AsSpan(top * source.Width * 4, count * source.Width * 4);
            var scratch = ArrayPool<byte>.Shared.Rent(rows.Length);
            PixelMaths.Premultiply(rows, scratch.AsSpan(0, rows.Length));
            _texture.FillRows(source.Width, top, count, scratch.AsSpan(0, rows.Length));
            ArrayPool<byte>.Shared.Return(scratch);
            if (_hasMipmaps)
            {
                _texture.MakeMipmaps();
            }
        }

        private void Upload()
        {
            // A painted texture lives on the card alone: a second copy of every picture in the process would cost as much again.
            if (source.TakePixels() is { } owned)
            {
                PixelMaths.Premultiply(owned, owned);
                _texture.Fill(source.Width, source.Height, owned);
            }
            else
            {
                var pixels = source.Pixels;
                var scratch = ArrayPool<byte>.Shared.Rent(pixels.Length);
                PixelMaths.Premultiply(pixels, scratch);
                _texture.Fill(source.Width, source.Height, scratch);
                ArrayPool<byte>.Shared.Return(scratch);
            }

            if (_hasMipmaps)
            {
                _texture.MakeMipmaps();
            }
        }
    }
}
