namespace Game.Common.Cameras;

public readonly record struct CameraBlendDefinition(BlendStyle Style, float Time);

/// <summary>The blend between two cameras, either of which may be "Any".</summary>
public sealed record CustomBlend(string From, string To, CameraBlendDefinition Blend);

public sealed record CameraBlendConfig(CustomBlend[] CustomBlends)
{
    public const string BlendFromAnyCameraLabel = "Any";

    /// <summary>The first exact row, else the last from any camera to this one, else the last from this camera to any.</summary>
    public CameraBlendDefinition? GetBlendDefinition(string from, string to)
    {
        CameraBlendDefinition? anyTo = null;
        CameraBlendDefinition? fromAny = null;
        foreach (var row in CustomBlends)
        {
            if (row.From == from && row.To == to)
            {
                return row.Blend;
            }

            if (row.From == BlendFromAnyCameraLabel && row.To == to && to != "")
            {
                anyTo = row.Blend;
            }
            else if (row.To == BlendFromAnyCameraLabel && row.From == from && from != "")
            {
                fromAny = row.Blend;
            }
        }

        return anyTo ?? fromAny;
    }
}
