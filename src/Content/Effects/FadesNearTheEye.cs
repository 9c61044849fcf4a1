namespace Content.Effects;

/// <summary>
/// Dims a standing beam as the eye comes close to it: over a weapon at the player's feet it would otherwise run up the middle of the
/// view, or through the player's own body when seen from behind.
/// </summary>
internal sealed class FadesNearTheEye(Renderer[] renderers) : Component
{
    private const float Gone = 2.5f;
    private const float Whole = 5.5f;

    protected override void OnLateUpdate()
    {
        var share = 1f;
        if (Camera.Main is { } camera)
        {
            var apart = camera.Owner.Position - Owner.Position;
            share = Maths.Clamp01((MathF.Sqrt((apart.X * apart.X) + (apart.Z * apart.Z)) - Gone) / (Whole - Gone));
        }

        foreach (var renderer in renderers)
        {
            renderer.Tint = new Color(share, share, share, share);
        }
    }
}
