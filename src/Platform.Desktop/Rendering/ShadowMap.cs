namespace Platform.Desktop.Rendering;

/// <summary>
/// The sun's shadows in one texture, for one sample a pixel: a sharp square around the eye beside a coarse one of the whole level.
/// Level geometry is drawn once and kept. What moves is stamped into the sharp square every frame, and rubbed out again from a clean copy.
/// The clean copy is made in the first frame that stamps movers, whether or not one is in range: a map whose movers cast no
/// shadow, or a portrait's, never needs it.
/// </summary>
internal sealed unsafe class ShadowMap(int size, GpuStore store, SilhouettePass silhouettes) : IDisposable
{
    private const float NearRadius = 30;
    private const float NearHeight = 12;
    private const float RecentreDistance = 9;
    private const float RoomForMovers = 60;
    private const float LevelRadius = 420;

    private readonly RenderTarget _map = RenderTarget.DepthOnly(size * 2, size);
    private RenderTarget? _clean;
    private readonly List<PixelBox> _stamps = [];
    private (int Level, Vector3 ToSun)? _drawnFor;
    private Vector3 _centre;

    public int Size => size;
    public ShadowBox Near { get; private set; }

    /// <summary>Has the same depth as <see cref="Near"/>.</summary>
    public ShadowBox Far { get; private set; }

    private PixelBox NearSquare => new(0, 0, size, size);

    /// <summary>
    /// The scale and shift from sun space to depth, and how far a surface is lifted off itself before each square is asked.
    /// </summary>
    public Vector4 ShapeFrom(Vector3 eye) =>
        new(0.5f / Far.HalfSize.Z, (0.5f * (eye.Z - Far.Centre.Z) / Far.HalfSize.Z) + 0.5f, Near.Lift(size), Far.Lift(size));

    public void Bind() => _map.Texture!.Bind(TextureUnit.Shadows);

    /// <param name="level">Changes when the level geometry does.</param>
    /// <param name="isStill">Whether to treat everything as level geometry.</param>
    /// <param name="hasMovers">Whether what moves casts a shadow too.</param>
    public void Update(Shot shot, int level, bool isStill = false, bool hasMovers = true)
    {
        Gl.Enable(Gl.DepthTest);
        Gl.Enable(Gl.DepthClamp);
        Gl.Enable(Gl.PolygonOffsetFill);
        Gl.Disable(Gl.CullFace);
        Gl.Disable(Gl.Blending);
        Gl.DepthMask(1);
        Gl.DepthRange(0, 1);
        Gl.PolygonOffset(1.2f, 2);

        var toSun = shot.Atmosphere.ToSun;
        var isNew = _drawnFor != (level, toSun);
        _drawnFor = (level, toSun);
        if (isNew)
        {
            FitFar(shot, isStill);
            DrawLevel(shot, Far.Matrix(shot), new PixelBox(size, 0, size * 2, size), isStill, isWhole: true);
        }

        if (isNew || Vector3.Distance(shot.View.Position, _centre) > RecentreDistance)
        {
            FitNear(shot);
            DrawLevel(shot, Near.Matrix(shot), NearSquare, isStill, isWhole: false);
            if (_clean is not null)
            {
                _map.CopyDepthTo(_clean, NearSquare);
            }

            _stamps.Clear();
        }

        if (!isStill)
        {
            StampMovers(shot, hasMovers);
        }

        Gl.Disable(Gl.DepthClamp);
        Gl.Disable(Gl.PolygonOffsetFill);
    }

    /// <summary>Leaves the sharp square out, for a small subject that the coarse one covers better.</summary>
    public void UseOnlyFar() => Near = Far with { Centre = new Vector3(1e6f) };

    public void Dispose()
    {
        _map.Dispose();
        _clean?.Dispose();
    }

    /// <summary>
    /// Whether a thing that is drawn only so far off is drawn where its shadow falls, for this square. Otherwise the shadow would lie
    /// on open ground with nothing to cast it.
    /// </summary>
    private static bool IsDrawn(in Placed placed, Shot shot, bool isWhole)
    {
        var reach = placed.Renderer.DrawDistance * shot.Reach;
        return isWhole
            ? reach > LevelRadius
            : placed.Bounds.DistanceSquared(shot.View.Position) < (reach + RecentreDistance) * (reach + RecentreDistance);
    }

    private static bool Casts(in Placed placed) =>
        placed is { IsFirstPerson: false, Renderer: { CastsShadows: true, Material: { IsSolid: true, IsWater: false, IsDecal: false } } };

    private void FitFar(Shot shot, bool isStill)
    {
        Bounds? level = null;
        foreach (ref readonly var placed in shot.Meshes)
        {
            if (Casts(placed) && (isStill || placed.Renderer.IsStatic))
            {
                level = placed.Bounds.Including(level ?? placed.Bounds);
            }
        }

        var limit = new Vector3(LevelRadius);
        var kept = level is { } all ? new Bounds(Vector3.Clamp(all.Min, -limit, limit), Vector3.Clamp(all.Max, -limit, limit)) : default;
        var box = kept.Transformed(shot.SunAxes);
        Far = new ShadowBox(box.Center, (box.Extents * 1.01f) + new Vector3(0.01f, 0.01f, isStill ? 0.01f : RoomForMovers));
    }

    private void FitNear(Shot shot)
    {
        // A low sun sees the ground foreshortened, so the square is squashed to match and no texel is wasted on the sky.
        var rise = Math.Abs(shot.Atmosphere.ToSun.Y);
        var halfSize = new Vector3(NearRadius, float.Lerp(NearHeight, NearRadius, rise), Far.HalfSize.Z);
        // Moving by whole texels keeps the shadows' edges from jumping.
        var texel = 2 * halfSize / size;
        _centre = shot.View.Position;
        var snapped = Vector3.Round(Vector3.Transform(_centre, shot.SunAxes) / texel) * texel;
        Near = new ShadowBox(snapped with { Z = Far.Centre.Z }, halfSize);
    }

    /// <param name="isWhole">Whether the square covers the whole level, from wherever it is seen.</param>
    private void DrawLevel(Shot shot, in Matrix4x4 matrix, PixelBox square, bool isStill, bool isWhole)
    {
        _map.Bind();
        Gl.Viewport(square.Left, 0, size, size);
        square.Scissor();
        Gl.Clear(Gl.DepthBit);
        foreach (ref readonly var placed in shot.Meshes)
        {
            if (Casts(placed) && (isStill || placed.Renderer.IsStatic) && (isStill || IsDrawn(placed, shot, isWhole)))
            {
                // A large mesh is drawn piece by piece as far as its reach goes, and so is its shadow.
                var reach = placed.Renderer.DrawDistance * shot.Reach;
                silhouettes.Draw(placed, matrix, reach: isStill || isWhole || float.IsInfinity(reach) ? null : (shot.View.Position, reach + RecentreDistance));
            }
        }

        Gl.Disable(Gl.ScissorTest);
    }

    private void StampMovers(Shot shot, bool hasMovers)
    {
        foreach (var stamp in _stamps)
        {
            _clean!.CopyDepthTo(_map, stamp);
        }

        _stamps.Clear();
        if (!hasMovers)
        {
            return;
        }

        // Nothing has been stamped yet, so the sharp square is as clean as the level left it.
        if (_clean is null)
        {
            _clean = RenderTarget.DepthOnly(size, size);
            _map.CopyDepthTo(_clean, NearSquare);
        }

        _map.Bind();
        Gl.Viewport(0, 0, size, size);
        var matrix = Near.Matrix(shot);
        var toSun = shot.Atmosphere.ToSun;
        foreach (ref readonly var placed in shot.Meshes)
        {
            if (placed.Renderer.IsStatic || !Casts(placed))
            {
                continue;
            }

            var box = placed.Bounds;
            var fall = toSun * (box.Size.Y + 2) / Math.Max(0.15f, toSun.Y);
            var stamp = PixelBox.Covering(box, matrix, size, size, margin: 2);
            var range = Math.Min(NearRadius * 1.5f, placed.Renderer.DrawDistance * shot.Reach);
            var isInRange = box.DistanceSquared(shot.View.Position) < range * range;
            if (isInRange && !stamp.IsEmpty && shot.Frustum.Intersects(box.Including(Bounds.Around(box.Center - fall, box.Size))))
            {
                var simple = placed.Renderer.ShadowMesh ?? placed.Renderer.FarMesh;
                var drawn = simple is null || simple == placed.Mesh ? placed : Placed.Of(placed.Renderer, simple, store);

                // Of a closed mesh only the faces towards the sun are ever nearest to it, so the others are left to the driver to
                // throw away before it sets them up: nearly the same depth (an open part keeps only its sunward side) for half the
                // triangles' work.
                Gl.Switch(Gl.CullFace, !drawn.Renderer.Material.IsTwoSided);
                Gl.FrontFace(drawn.IsMirrored ? Gl.CounterClockwise : Gl.Clockwise);
                silhouettes.Draw(drawn, matrix);
                if (_stamps.Count == 0 || !_stamps[^1].Contains(stamp))
                {
                    _stamps.Add(stamp);
                }
            }
        }

        Gl.Disable(Gl.CullFace);
    }
}
