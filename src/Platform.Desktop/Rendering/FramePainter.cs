namespace Platform.Desktop.Rendering;

/// <summary>Draws one frame: portraits that are wanted, cameras' pictures, the main camera's view, and the interface over it.</summary>
internal sealed unsafe class FramePainter
{
    private const int PortraitShadowSize = 1024;
    private const int PortraitBandRows = 512;

    private readonly GpuStore _store = new();
    private readonly ScreenPass _smoothing = new("Smooth");
    private readonly ScreenPass _stretching = new("Stretch");
    private readonly Shot _shot;
    private readonly SilhouettePass _silhouettes;
    private readonly WorldPainter _world;
    private readonly OutlinePass _outlines;
    private readonly InterfacePass _interface;
    private readonly DebugLineShaper _lines = new();
    private GuiPass? _gui;
    private RenderTarget? _offScreen;
    private RenderTarget? _resolved;
    private ShadowMap? _shadows;
    private RenderTarget? _portraitTarget;
    private ShadowMap? _portraitShadows;
    private int _portraitsTaken;
    private bool _stillsSoftenShadows = !GraphicsCard.IsSoftware;
    private (Stage Stage, int Level, QualityProfile Quality)? _preparedFor;

    public FramePainter()
    {
        _shot = new Shot(_store);
        _silhouettes = new SilhouettePass(_store);
        _world = new WorldPainter(_store);
        _outlines = new OutlinePass(_silhouettes);
        _interface = new InterfacePass(_store);
        Gl.DepthFunc(Gl.LessOrEqual);
        Gl.BlendFunc(Gl.One, Gl.OneMinusSourceAlpha);
    }

    /// <param name="mostPortraits">Portraits are slow to take, so a screen full of them fills in over a few frames.</param>
    public void Paint(Host host, RenderTarget window, int mostPortraits, PaintBreakdown breakdown)
    {
        var stage = host.Stage;
        var quality = QualityProfile.Of(stage.Quality);

        // Portraits and cameras' pictures soften shadows as the view does, so that they share its shader programs: in software
        // each program holds one to two megabytes of the driver's, and a second set for them cost some 25 MB.
        _stillsSoftenShadows = quality.SoftensShadows || !GraphicsCard.IsSoftware;
        if (_shadows?.Size != quality.ShadowSize || _preparedFor?.Stage != stage)
        {
            _shadows?.Dispose();
            _shadows = new ShadowMap(quality.ShadowSize, _store, _silhouettes);
        }

        _store.HalvesGround = quality.HalvesGround;
        var isNewLevel = _preparedFor != (stage, stage.StaticVersion, quality);
        _preparedFor = (stage, stage.StaticVersion, quality);
        if (isNewLevel)
        {
            host.Ui.StartLettersAfresh();
            // A new level's first frame comes a frame before the scenes settle the heap after its load: settling here as well, some
            // 20 to 30 ms, did it twice.
            _store.Prepare(
                stage.Renderers,
                host.Scenes.FindAll<MeshRenderer>(includeInactive: true).Where(static renderer => !renderer.Owner.IsActiveInScene),
                heapSettlesSoon: host.Scenes.IsSettleDue);
            _ = _store.PaintAhead(host.Scenes.FindAll<Image>(includeInactive: true).Select(static image => image.Sprite?.Texture)
                .Concat(stage.ShownLater));
        }

        host.Ui.Draw();
        breakdown.End(PaintPart.Layout);
        TakePortraits(stage, host.Ui, mostPortraits);
        breakdown.End(PaintPart.Portraits);
        PaintPictures(stage, _shadows);
        breakdown.End(PaintPart.Pictures);
        if (Camera.Main is { } camera)
        {
            PaintView(camera, host, window, quality, _shadows, breakdown);
        }
        else
        {
            window.Clear(Color.Black);
        }

        _interface.DrawOverlay(host.Ui.Overlay, window);
        if (_gui is not null || host.DebugGui.Items.Count > 0)
        {
            (_gui ??= new(_store)).Draw(host, window);
        }

        _shot.Clear();
        _store.EndFrame(stage.Renderers);
        breakdown.End(PaintPart.Overlay);
    }

    /// <summary>The card's copies of what is drawn.</summary>
    public GpuStore Store => _store;

    /// <summary>Frees the meshes on the card, before its context goes: one without arrays of its own keeps the card's copy.</summary>
    public void Close() => _store.Close();

    /// <summary>The world alone, at any size, once a frame has been painted.</summary>
    public byte[] PaintStill(Camera camera, int width, int height, bool isTransparent)
    {
        using var target = RenderTarget.Picture(width, height);
        Compose(camera);
        _world.Paint(_shot, target, isTransparent ? Color.Clear : camera.Background, _shadows!, hasShadows: true, _stillsSoftenShadows);
        _shot.Clear();
        return PixelMaths.Shrink(target.ReadPixels(), width, height, 1);
    }

    private void Compose(Camera camera, QualityProfile? quality = null) => _shot.Compose(
        camera.DrawnViewpoint, camera.Atmosphere ?? Atmosphere.Current, camera.VisibleLayers, camera.Subject, quality?.Reach ?? 1,
        isPlain: quality is { KeepsNearDetail: false });

    private void PaintView(Camera camera, Host host, RenderTarget window, QualityProfile quality, ShadowMap shadows, PaintBreakdown breakdown)
    {
        Compose(camera, quality);
        shadows.Update(_shot, host.Stage.StaticVersion, hasMovers: quality.MoversCastShadows);
        breakdown.End(PaintPart.Shadows);
        var (width, height) = (Math.Max(1, (int)(window.Width * quality.Scale)), Math.Max(1, (int)(window.Height * quality.Scale)));
        var target = quality.DrawsStraightToWindow ? window : RenderTarget.Fit(ref _offScreen, width, height, quality.Samples);
        _world.Paint(_shot, target, camera.Background, shadows, hasShadows: true, quality.SoftensShadows);
        _interface.DrawInWorld(_lines.Shape(host.DebugLines, _shot.View, depthTested: true), _shot.View);
        _interface.DrawInWorld(_lines.Shape(host.DebugLines, _shot.View, depthTested: false), _shot.View, depthTested: false);
        _interface.DrawInWorld(host.Ui.World, _shot.View);
        _world.Warm(_shot, host.Stage.StaticVersion, quality);
        breakdown.End(PaintPart.World);
        if (target != window)
        {
            Present(target, window, quality);
        }

        breakdown.End(PaintPart.Present);
        if (camera.Outlines is { } style)
        {
            _outlines.Draw(_shot, style, window);
        }

        breakdown.End(PaintPart.Outlines);
    }

    private void Present(RenderTarget picture, RenderTarget window, QualityProfile quality)
    {
        if (picture.Samples > 0)
        {
            picture.ResolveTo(RenderTarget.Fit(ref _resolved, picture.Width, picture.Height));
            picture = _resolved!;
        }

        window.Bind();
        picture.Texture!.Bind();
        var pass = quality.SmoothsEdges ? _smoothing : _stretching;
        pass.Begin().Set("pixelSize", new Vector4(1f / window.Width, 1f / window.Height, 0, 0));
        pass.Draw();
    }

    private void PaintPictures(Stage stage, ShadowMap shadows)
    {
        foreach (var camera in stage.Cameras)
        {
            if (camera.Target is { } picture)
            {
                Compose(camera);
                _world.Paint(
                    _shot, _store.Pictures[picture], camera.Background, shadows, hasShadows: camera.Subject is null, _stillsSoftenShadows);
            }
        }
    }

    private void TakePortraits(Stage stage, UiSystem ui, int most)
    {
        foreach (var batch in ui.Overlay.Batches)
        {
            _store.Want(batch.Texture);
        }

        // After what the screen shows, so that the pictures taken ahead wait behind the loading screen's own portraits.
        foreach (var portrait in stage.TakenAhead)
        {
            _store.Want(portrait);
        }

        stage.TakenAhead.Clear();

        for (; most > 0 && _store.WantedPortraits is [var portrait, ..]; most--)
        {
            _store.WantedPortraits.RemoveAt(0);
            Log.Guard((Painter: this, Portrait: portrait), static sitting => sitting.Painter.Take(sitting.Portrait));
        }

        // A screen full of portraits is taken with one picture and one shadow map, which go once it is done: they are large.
        if (_store.WantedPortraits.Count == 0 && _portraitShadows is not null)
        {
            _portraitTarget?.Dispose();
            _portraitShadows.Dispose();
            (_portraitTarget, _portraitShadows) = (null, null);
            GraphicsCard.ReturnFreedMemory();
        }
    }

    private void Take(Portrait portrait) => portrait.Take((subject, view, atmosphere) =>
    {
        var oversize = portrait.Width * portrait.Height > 300 * 300 ? 2 : 3;
        var (width, height) = (portrait.Width * oversize, portrait.Height * oversize);

        // A large portrait is drawn in bands, each with the view of the whole, so that neither its picture nor what is read back
        // holds all of it at its oversize at once: some 28 MB for a picture of 880x660.
        var bands = (height + PortraitBandRows - 1) / PortraitBandRows;
        var bandRows = (portrait.Height + bands - 1) / bands * oversize;
        var target = RenderTarget.Fit(ref _portraitTarget, width, bandRows);
        var shadows = _portraitShadows ??= new ShadowMap(PortraitShadowSize, _store, _silhouettes);
        _shot.Compose(view, atmosphere, LayerMask.All, subject, reach: 10);
        // Every subject is a level of its own to the shadow map.
        shadows.Update(_shot, level: ++_portraitsTaken, isStill: true);
        if (!portrait.IsOutdoors)
        {
            shadows.UseOnlyFar();
        }

        var pixels = new byte[portrait.Width * portrait.Height * 4];
        for (var top = 0; top < height; top += bandRows)
        {
            target.Band = (height - top - bandRows, height);
            _world.Paint(_shot, target, portrait.IsOutdoors ? null : Color.Clear, shadows, hasShadows: true, _stillsSoftenShadows);
            var rows = Math.Min(bandRows, height - top) / oversize;
            PixelMaths.Shrink(target.ReadPixels(), portrait.Width, rows, oversize)
                .CopyTo(pixels.AsSpan(top / oversize * portrait.Width * 4));
        }

        return pixels;
    });
}
