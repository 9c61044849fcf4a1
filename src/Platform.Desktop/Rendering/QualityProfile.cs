namespace Platform.Desktop.Rendering;

/// <summary>What a quality level means to the renderer.</summary>
/// <param name="Scale">The world's resolution as a share of the window's; the interface is always drawn in full.</param>
/// <param name="ShadowSize">The side of each square of the shadow map.</param>
/// <param name="Reach">Scales every draw distance.</param>
/// <param name="Samples">For multisampling, which only a real graphics card can afford.</param>
/// <param name="SmoothsEdges">Whether edges are softened afterwards instead.</param>
/// <param name="MoversCastShadows">Whether what moves casts a shadow, or only the level.</param>
/// <param name="KeepsNearDetail">Whether near things are drawn in full, or in their simpler meshes at every distance.</param>
/// <param name="SoftensShadows">Whether the edges of shadows are softened, or left to the map's own texels.</param>
/// <param name="HalvesGround">
/// Whether the patterns drawn on the ground alone go to the card at half their size: a world drawn at half the window's size
/// samples their finest level only at the eye's feet, where the stretch to the window softens it again. Those also drawn standing,
/// the walls' and the rock's, keep theirs: a face seen square on samples its finest level a few metres off.
/// </param>
internal sealed record QualityProfile(
    float Scale,
    int ShadowSize,
    float Reach,
    int Samples = 0,
    bool SmoothsEdges = false,
    bool MoversCastShadows = true,
    bool KeepsNearDetail = true,
    bool SoftensShadows = false,
    bool HalvesGround = false)
{
    private static readonly QualityProfile[] OnCard =
    [
        new(0.75f, 1024, 0.6f),
        new(1, 2048, 1, SmoothsEdges: true, SoftensShadows: true),
        new(1, 4096, 1.5f, Samples: 4, SoftensShadows: true),
    ];

    private static readonly QualityProfile[] InSoftware =
    [
        // In software every triangle costs the processor, and the shadows of people and their guns are drawn again every frame.
        new(0.5f, 1024, 0.35f, MoversCastShadows: false, KeepsNearDetail: false, HalvesGround: true),
        new(1, 1280, 0.65f, SoftensShadows: true),
        new(1, 2048, 1, SmoothsEdges: true, SoftensShadows: true),
    ];

    public bool DrawsStraightToWindow => this is { Scale: 1, Samples: 0, SmoothsEdges: false };

    public static QualityProfile Of(QualityLevel level) => Of(level, GraphicsCard.IsSoftware);

    public static QualityProfile Of(QualityLevel level, bool inSoftware) => (inSoftware ? InSoftware : OnCard)[(int)level];
}
