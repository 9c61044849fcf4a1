using Platform.Desktop.Rendering;

namespace Platform.Desktop.Tests;

/// <summary>The eye stands at the origin and looks along +Z through a lens of 60 degrees, across a picture of 16 by 9.</summary>
public sealed class OcclusionBufferTests
{
    private static readonly Viewpoint Eye = new(Vector3.Zero, Quaternion.Identity, 60, 16f / 9, 0.1f, 500);

    // A wall from x -6 to 2 at 10 m; farther off two thin walls at 20 m with a slit of 4 cm between them, narrower than a pixel.
    private static readonly Bounds[] Street =
    [
        new(new(-6, -3, 9.85f), new(2, 3, 10.15f)),
        new(new(6, -6, 19.99f), new(9.98f, 6, 20.01f)),
        new(new(10.02f, -6, 19.99f), new(14, 6, 20.01f)),
    ];

    // A long wall on the left that runs from behind the eye to far ahead of it.
    private static readonly Bounds[] Alley = [new(new(-1.2f, -3, -20), new(-0.8f, 3, 20))];

    // A wall across the whole view, so near the eye that the buffer leaves it out.
    private static readonly Bounds[] Screen = [new(new(-3, -3, 0.12f), new(3, 3, 0.2f))];

    // A box that the eye stands in.
    private static readonly Bounds[] Vault = [new(new(-50), new(50))];

    [Theory]
    [InlineData("Street", -2, 0, 15, 1, 1, 1, true)] // wholly behind the near wall
    [InlineData("Street", -2, 0, 5, 1, 1, 1, false)] // before it, in plain sight
    [InlineData("Street", 6, 0, 15, 1, 1, 1, false)] // beside it
    [InlineData("Street", 2.8f, 0, 15, 1, 1, 1, false)] // behind it, but peeking past its end
    [InlineData("Street", -2, 0, 9.85f, 1, 1, 0, false)] // on its front face
    [InlineData("Street", -2, 0, 9.83f, 1, 1, 0.02f, false)] // a mark on that face
    [InlineData("Street", -2, 0, 9.86f, 1, 1, 0.01f, false)] // a face that rounding puts just inside its front
    [InlineData("Street", -2, 5, 15, 1, 1, 1, false)] // behind it, but higher than its top
    [InlineData("Street", 12.5f, 0, 25, 0.2f, 0.2f, 0.2f, false)] // seen through the slit between the far walls
    [InlineData("Street", 10, 0, 25, 0.2f, 0.2f, 0.2f, true)] // behind the far walls, to one side of the slit
    [InlineData("Street", 0, 0, 40, 20, 20, 20, false)] // far off and larger than what hides it
    [InlineData("Street", 0, 0, 0.05f, 1, 1, 1, false)] // through the near plane
    [InlineData("Alley", -5, 0, 10, 1, 1, 1, true)] // behind a wall that reaches behind the eye
    [InlineData("Alley", -5, 0, -10, 1, 1, 1, false)] // behind the eye, where the frustum leaves it out
    [InlineData("Alley", 1, 0, 10, 1, 1, 1, false)] // on the open side
    [InlineData("Screen", 0, 0, 5, 1, 1, 1, false)] // behind a wall as near as the corners of the near plane
    [InlineData("Vault", 0, 0, 10, 1, 1, 1, false)] // inside a box with the eye
    public void A_box_is_hidden_only_where_the_walls_cover_all_of_it(
        string walls, float x, float y, float z, float width, float height, float depth, bool isHidden)
    {
        var buffer = new OcclusionBuffer();
        buffer.Begin(Eye);
        foreach (var wall in walls switch { "Street" => Street, "Alley" => Alley, "Screen" => Screen, _ => Vault })
        {
            buffer.Add(Matrix4x4.CreateScale(wall.Extents) * Matrix4x4.CreateTranslation(wall.Center));
        }

        var box = Bounds.Around(new(x, y, z), new(width, height, depth));
        if (walls != "Alley" || z > 0)
        {
            Assert.True(new Frustum(Eye.ViewProjection).Intersects(box), "The case lies out of sight.");
        }

        Assert.Equal(isHidden, buffer.Hides(box));
    }

    [Fact]
    public void A_turned_box_hides_what_lies_behind_its_turned_faces_alone()
    {
        // A square pillar of 4 m turned by 45 degrees at 10 m: its nearest edge points at the eye.
        var buffer = new OcclusionBuffer();
        buffer.Begin(Eye);
        buffer.Add(Matrix4x4.CreateScale(2, 3, 2) * Matrix4x4.CreateRotationY(MathF.PI / 4) * Matrix4x4.CreateTranslation(0, 0, 10));

        Assert.True(buffer.Hides(Bounds.Around(new(0, 0, 14), new(1, 1, 1))));
        Assert.True(buffer.Hides(Bounds.Around(new(2, 0, 14), new(0.2f, 0.2f, 0.2f))));

        // The box around the pillar, square to the axes, would hide these two: one beside its side corner, one before its face.
        Assert.False(buffer.Hides(Bounds.Around(new(4.6f, 0, 14), new(0.2f, 0.2f, 0.2f))));
        Assert.False(buffer.Hides(Bounds.Around(new(1.5f, 0, 8), new(0.2f, 0.2f, 0.2f))));

        // Just before a slanted face, where its front within one pixel runs some 13 cm deeper from one side to the other.
        Assert.False(buffer.Hides(Bounds.Around(new(1.54f, 0, 8.68f), new(0.02f, 0.02f, 0.02f))));
    }
}
