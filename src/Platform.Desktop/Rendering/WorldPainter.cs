/*
 * Paints a composed shot into a render target and compiles shader variants ahead of need. Paint
 * uploads the view constants, chooses lamps, lists and sorts the draws, then sends the solid ones,
 * the sky if no background colour was given, and the see-through ones. The draw list, the effects
 * and the surface pass share one lamp set, so it is filled before they run. Warm belongs after
 * Paint, whose target and bindings it reuses, and works off at most one queued variant per call.
 */
namespace Platform.Desktop.Rendering;

/// <summary>Draws a shot: solid surfaces, the sky where there were none, then what can be seen through.</summary>
internal sealed unsafe class WorldPainter
{
    // Enough to lift a dark coat off a dark wall at 30 m at night; by day the sun outshines it, and it is not given.
    private const float PeopleFillAtNight = 0.35f;

    private static readonly Material[] CommonSurfaces =
    [
        Material.Plain,
        Material.Plain with { Gloss = 1 },
        Material.Puff,
        Material.Glow,
        Material.Glow with { Texture = null },
    ];

    private readonly LampSet _lamps = new();
    private readonly ScreenPass _daySky = new("Sky", "#define SKY");
    private readonly ScreenPass _nightSky = new("Sky", "#define SKY\n#define STARS");
    private readonly uint _constants = Gl.Create(Gl.GenBuffers);
    private readonly GpuStore _store;
    private readonly DrawList _draws;
    private readonly SurfacePass _surfaces;
    private readonly EffectShaper _effects;
    private (int Level, QualityProfile Quality)? _warmedFor;

    public WorldPainter(GpuStore store)
    {
        _store = store;
        _draws = new DrawList(store, _lamps);
        _surfaces = new SurfacePass(store, _lamps);
        _effects = new EffectShaper(_lamps);
    }

    /// <param name="background">Null for the sky.</param>
    public void Paint(Shot shot, RenderTarget target, Color? background, ShadowMap shadows, bool hasShadows, bool softShadows)
    {
        _surfaces.HasSoftShadows = softShadows;
        var constants = ViewConstants.For(shot, shadows, hasShadows);
        Gl.BindBufferBase(Gl.UniformBuffer, 0, _constants);
        Gl.BufferData(Gl.UniformBuffer, sizeof(ViewConstants), &constants, Gl.StreamDraw);

        // Must precede the listing: each draw carries a bit mask of lamps, which the surface pass
        // resolves against this same set.
        _lamps.Choose(shot);
        _draws.Begin(shot);
        _effects.AddTo(_draws, shot, constants.AirLight, target.ViewHeight);
        _draws.Sort();

        target.Clear(background ?? Color.Black);
        shadows.Bind();
        _store.Bind(CloudNoise.Texture, TextureUnit.Noise);
        Gl.Enable(Gl.DepthTest);
        // Sets only the amount; the surface pass switches the offset on for decals alone, pulling
        // them off the surface they lie on.
        Gl.PolygonOffset(-1.5f, -4);
        _surfaces.WorldToSun = shot.WorldToSun;
        _surfaces.HeldLens = Math.Clamp(Stage.Current.HeldLens, 0.2f, 1);
        _surfaces.HeldCut = Math.Max(Stage.Current.HeldCut, 0);
        _surfaces.HeldCutSlant = Math.Max(Stage.Current.HeldCutSlant, 0);
        // Full night gives 0.35, half daylight 0.175, full day 0.
        _surfaces.PeopleFill = PeopleFillAtNight * (1 - shot.Atmosphere.Daylight);
        _surfaces.Draw(_draws, _draws.Solid);
        // Coming after the solids, the sky is depth-tested away behind them; coming before the
        // see-through draws, it is there for them to blend over.
        if (background is null)
        {
            var view = shot.View;
            var pictureToRay = Matrix4x4.CreateScale(new Vector3(view.HalfSize, 1)) * Matrix4x4.CreateFromQuaternion(view.Rotation);
            var sky = shot.Atmosphere.Daylight < 1 ? _nightSky : _daySky;
            sky.Begin(testsDepth: true).Set("pictureToRay", pictureToRay);
            sky.Draw();
        }

        _surfaces.Draw(_draws, _draws.SeeThrough);
    }

    /// <summary>Works through the shaders of everything in the shot, seen or not, on the target that was just painted.</summary>
    public void Warm(Shot shot, int level, QualityProfile quality)
    {
        // Only a new level or quality queues materials again; variants already noted are skipped
        // by the surface pass.
        if (_warmedFor != (level, quality))
        {
            _warmedFor = (level, quality);
            ExpectAll(shot, quality);
        }

        _surfaces.WarmOne();
    }

    private void ExpectAll(Shot shot, QualityProfile quality)
    {
        foreach (var material in CommonSurfaces)
        {
            _surfaces.Expect(material, quality);
        }

        foreach (ref readonly var placed in shot.Meshes)
        {
            _surfaces.Expect(placed.Renderer.Material, quality);
        }
    }
}
