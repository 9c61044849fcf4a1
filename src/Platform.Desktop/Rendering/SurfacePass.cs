namespace Platform.Desktop.Rendering;

/// <summary>Sends draws to the graphics card.</summary>
internal sealed unsafe class SurfacePass(GpuStore store, LampSet lamps)
{
    /// <summary>The nearest slice of the depth buffer belongs to the first-person hands.</summary>
    public const double WorldDepthStart = 0.05;

    private const int TrianglesPerHandOver = 14000;

    // What a see-through surface without a picture of its own samples, so that it shares the textured shader variants.
    private static readonly Texture White = new(1, 1, [255, 255, 255, 255]);

    private readonly SurfaceShaders _shaders = new();
    private readonly HashSet<(SurfaceKind, bool Repeats, QualityProfile)> _expected = [];
    private readonly Queue<(Material Material, SurfaceKind Kind)> _cold = [];
    private bool _isCutting;

    public Matrix4x4 WorldToSun { get; set; }

    /// <summary>Scales the first-person hands' spread across the picture; see <see cref="Stage.HeldLens"/>.</summary>
    public float HeldLens { get; set; } = 1;

    /// <summary>How far before the eye the first-person gun, not the arms holding it, is cut away; see <see cref="Stage.HeldCut"/>.</summary>
    public float HeldCut { get; set; }

    /// <summary>How steeply a second cut leans forward under the line of sight; see <see cref="Stage.HeldCutSlant"/>.</summary>
    public float HeldCutSlant { get; set; }

    /// <summary>
    /// Light that people in the world give off of their own, so that at night one in the dark between lamps still stands out from
    /// the wall behind him; nothing by day.
    /// </summary>
    public float PeopleFill { get; set; }

    /// <summary>Whether shadows' edges are softened by several looks into the map, which costs much in software.</summary>
    public bool HasSoftShadows { get; set; }

    public void Draw(DrawList list, ReadOnlySpan<(float Key, int Index)> order)
    {
        var waiting = 0;
        foreach (var (_, index) in order)
        {
            ref readonly var draw = ref list[index];
            Draw(draw, SurfaceKind.Of(draw.Material, draw.IsLit, BitOperations.PopCount(draw.Lamps), HasSoftShadows));

            // In software one thread prepares triangles and the others wait to fill them, unless they are handed over as they come.
            // Each hand-over has a price of its own, though, and on a busy machine handing over half as often was quicker.
            waiting += draw.IndexCount / 3;
            if (GraphicsCard.IsSoftware && waiting > TrianglesPerHandOver)
            {
                Gl.Flush();
                waiting = 0;
            }
        }

        Gl.Disable(Gl.PolygonOffsetFill);
        Gl.DepthRange(WorldDepthStart, 1);
        Cut(false);
    }

    /// <summary>Notes every variant that a material can need: drivers compile at the first draw, which would stall a fight.</summary>
    public void Expect(Material material, QualityProfile quality)
    {
        foreach (var count in SurfaceKind.LampSteps)
        {
            var kind = SurfaceKind.Of(material, material.IsLit, count, quality.SoftensShadows);
            if (_expected.Add((kind, material.Texture?.Repeats ?? false, quality)))
            {
                _cold.Enqueue((material, kind));
            }
        }
    }

    /// <summary>Draws nothing with one of the expected variants. One a frame keeps the loading screen alive.</summary>
    public void WarmOne()
    {
        if (_cold.TryDequeue(out var next))
        {
            Draw(new Draw(store.Meshes[Mesh.Quad].Geometry, 0, 3, next.Material, Color.White, Matrix4x4.CreateScale(0)), next.Kind);
            Gl.Disable(Gl.PolygonOffsetFill);
        }
    }

    private void Draw(in Draw draw, SurfaceKind kind)
    {
        var material = draw.Material;
        var shader = _shaders[kind];

        shader.Use();
        shader.Set("modelToSun", draw.World * WorldToSun);
        shader.Set("tint", (material.Color * draw.Tint).ToVector());
        var lens = draw.IsFirstPerson ? HeldLens : 1;
        var emission = material.Emission + (draw.IsPosed && !draw.IsFirstPerson ? PeopleFill : 0);
        shader.Set("finish", new Vector4(emission, Math.Max(material.Gloss, 0), material.Blend == Blend.Additive ? 0 : 1, lens));
        if (kind.IsTextured)
        {
            var upright = store.Bind(material.Texture ?? White);
            var slid = material.Scroll * Time.Now;
            shader.Set("uvShift", (upright * new Vector4(material.Tiling, 1, 1)) + new Vector4(0, 0, slid.X % 1, slid.Y % 1));
        }

        if (kind.Lamps > 0)
        {
            lamps.Send(draw.Lamps, shader, kind.Lamps, WorldToSun);
        }

        Gl.Switch(Gl.Blending, kind.IsBlended);
        Gl.DepthMask(kind.IsBlended ? (byte)0 : (byte)1);
        Gl.Switch(Gl.CullFace, !draw.IsTwoSided);
        Gl.FrontFace(draw.IsMirrored ? Gl.CounterClockwise : Gl.Clockwise);
        Gl.Switch(Gl.PolygonOffsetFill, material.IsDecal);
        Gl.DepthRange(draw.IsFirstPerson ? 0 : WorldDepthStart, draw.IsFirstPerson ? WorldDepthStart : 1);
        // Only the gun is cut: the arms are the one skinned mesh in first person, and cut they would show hollow hands.
        var isCut = draw.IsFirstPerson && !draw.IsPosed && (HeldCut > 0 || HeldCutSlant > 0);

        // Mends arms cut open with the gun: the software driver clips by the distance the shader writes even with the plane switched
        // off, so a draw that is not cut must not inherit the last cut draw's distance.
        shader.Set("heldCut", isCut ? new Vector4(HeldCut, HeldCutSlant, 0, 0) : Vector4.Zero);
        Cut(isCut);
        draw.Geometry.Draw(draw.FirstIndex, draw.IndexCount);
    }

    // The world's draws far outnumber the hands', so the plane is switched only where one kind follows the other.
    private void Cut(bool isOn)
    {
        if (_isCutting != isOn)
        {
            Gl.Switch(Gl.ClipDistance0, isOn);
            Gl.Switch(Gl.ClipDistance1, isOn);
            _isCutting = isOn;
        }
    }
}
