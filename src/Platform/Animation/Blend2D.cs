/*
 * Sample fits the Clip delegate, so a state can play the whole cross as one clip. The centre and
 * the nearer arm of each axis all start from the same incoming pose.
 */
namespace Platform.Animation;

/// <summary>Five clips laid out as a cross and mixed by two parameters, each of which reaches its arm at ±<c>Range</c>.</summary>
public sealed class Blend2D<TPose>(AnimationId x, AnimationId y)
    where TPose : unmanaged
{
    public Vector2 Range { get; init; } = Vector2.One;

    public required Clip<TPose> Centre { get; init; }

    public required Clip<TPose> Left { get; init; }

    public required Clip<TPose> Right { get; init; }

    public required Clip<TPose> Down { get; init; }

    public required Clip<TPose> Up { get; init; }

    public void Sample(ref TPose pose, Playhead at)
    {
        var point = new Vector2(at.Parameters.GetFloat(x), at.Parameters.GetFloat(y)) / Range;
        var across = pose;
        var along = pose;
        Centre(ref pose, at);
        (point.X < 0 ? Left : Right)(ref across, at);
        (point.Y < 0 ? Down : Up)(ref along, at);

        // At (0.5, 0.25) reach is 0.75: the vertical arm gets a third of the arms' mix, which
        // covers 0.75 of the centre. At zero the division would fail.
        var reach = MathF.Abs(point.X) + MathF.Abs(point.Y);
        if (reach > 0)
        {
            pose = Poses.Blend(pose, Poses.Blend(across, along, MathF.Abs(point.Y) / reach), MathF.Min(reach, 1));
        }
    }
}
