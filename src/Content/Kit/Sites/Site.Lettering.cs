using Game.Common.Ui.CharacterIndicators;

namespace Content.Kit;

public sealed partial class Site
{
    private readonly Dictionary<string, Material> _stencils = [];

    /// <summary>
    /// Paints capitals <paramref name="height"/> metres tall on a face that looks along +Z. Markers keep clear of the letters unless
    /// <paramref name="isSign"/> is false, for letters that a larger face already holds or that lie on the ground.
    /// </summary>
    public Site Lettering(string text, Vector3 centre, float height, Color color, bool isSign = true)
    {
        var ems = 0.85f * text.Length + 0.3f;
        if (!_stencils.TryGetValue(text, out var stencil))
        {
            var texture = ShapePainter.Paint(
                ems * 64, 64, text.Length < 4 ? 3 : 1.5f, sheet => sheet.Fill(Silhouette.Text(text, ems * 32, 32, 64, 0.06f)));
            _stencils[text] = stencil = new() { Texture = texture, Blend = Blend.Transparent, IsDecal = true };
        }

        var size = new Vector2(ems, 1) * height / Typeface.CapHeight;
        if (isSign)
        {
            Fixture("Sign Face", centre, face => face.Add(new SignFace { Size = size }));
        }

        return Poster(centre, size, stencil, color);
    }

    /// <summary>Pastes a picture on a face that looks along +Z.</summary>
    public Site Poster(Vector3 centre, Vector2 size, Material picture, Color? tint = null)
    {
        // It must read the right way round in the mirrored half of a map too.
        var (material, paint) = (Mesh.Material, Mesh.Color);
        using (Mesh.At(centre + Vector3.Forward * 0.012f, yaw: 180, scale: new(MathF.Sign(Mesh.Frame.GetDeterminant()), 1, 1)))
        {
            Mesh.Paint(picture, tint ?? Color.White).Picture(Vector3.Zero, size).Paint(material, paint);
        }

        return this;
    }

    /// <summary>Paints letters on the ground, to be read by someone who looks along <paramref name="facing"/>.</summary>
    public Site GroundLettering(string text, Vector3 centre, float facing, float height, Color color)
    {
        using (Mesh.At(centre, pitch: -90, yaw: facing + 180))
        {
            return Lettering(text, Vector3.Zero, height, color, isSign: false);
        }
    }
}
