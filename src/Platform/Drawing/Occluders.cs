namespace Platform.Drawing;

/// <summary>
/// Boxes that what its object draws fills wholly and opaquely, such as a level's walls and buildings: whatever lies behind them from
/// the camera cannot be seen, so a renderer may leave it out. It draws nothing itself.
/// </summary>
/// <param name="boxes">
/// Each maps the cube from -1 to 1 onto one box in the object's own frame. With the object's frame it must stay rigid: a turn and a
/// scale along each of the box's own axes, and no shear, because a renderer takes the box's axes for its faces' normals.
/// </param>
public sealed class Occluders(IReadOnlyList<Matrix4x4> boxes) : Renderer
{
    public IReadOnlyList<Matrix4x4> Boxes => boxes;
}
