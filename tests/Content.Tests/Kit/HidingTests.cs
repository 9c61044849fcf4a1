/*
 * Checks which blocks of a site are baked into hiding boxes, the volumes taken to cover what lies
 * behind them. The first test counts the boxes for one shape at a time. The second takes the
 * single box of a turned and scaled block and holds its corners against the planes of the drawn
 * mesh, since a box that stuck out would hide things that can be seen.
 */
using Content.Kit;

namespace Content.Tests;

public sealed class HidingTests
{
    [Theory]
    [InlineData("wall", 1)]
    [InlineData("chamfered wall", 1)]
    [InlineData("netting", 0)] // seen through
    [InlineData("crate", 0)] // too small to pay
    [InlineData("netting painted over masonry", 0)] // seen through, whatever the site's surface
    [InlineData("over-chamfered wall", 0)] // its chamfers leave nothing certainly solid
    [InlineData("collider", 0)] // solid, but drawn by other means
    public void Only_large_opaque_blocks_hide_what_lies_behind_them(string shape, int hiders)
    {
        var site = new Site();
        var (foot, size) = (new Vector3(3, 0, 5), new Vector3(4, 3, 0.3f));
        // The over-chamfered wall loses 0.15 on either side of its 0.3 thickness, so no solid core
        // is left.
        _ = shape switch
        {
            "wall" => site.Paint(Surface.Masonry, Color.White).Block(foot, size),
            "chamfered wall" => site.Paint(Surface.Masonry, Color.White).Block(foot, size, 0.05f),
            "netting" => site.Paint(Surface.Netting, Color.White).Block(foot, size),
            "crate" => site.Paint(Surface.Planks, Color.White).Block(foot, new(0.6f, 0.6f, 0.6f)),
            "netting painted over masonry" => Repainted(site.Paint(Surface.Masonry, Color.White), Surface.Netting).Block(foot, size),
            "over-chamfered wall" => site.Paint(Surface.Masonry, Color.White).Block(foot, size, size.Z / 2),
            _ => site.Paint(Surface.Masonry, Color.White).Solid(foot, size),
        };

        Assert.Equal(hiders, site.Bake().Hiding.Count);

        static Site Repainted(Site site, Material material)
        {
            // Paints the mesh directly and not through the site, so the site still holds masonry
            // while the block is drawn as netting.
            site.Mesh.Paint(material, Color.White);
            return site;
        }
    }

    [Theory]
    [InlineData(0, 1)]
    [InlineData(0.05f, 1)]
    [InlineData(0.05f, 2)] // the chamfers grow with the frame
    public void A_hiding_box_lies_within_what_is_drawn_of_its_block(float chamfer, float scale)
    {
        var site = new Site();
        // The frame applies only to what is built inside the using block; it puts the box to the
        // test off the axes and away from the origin.
        using (site.Mesh.At(new(10, 0, -4), yaw: 30, scale: new(scale)))
        {
            site.Paint(Surface.Masonry, Color.White).Block(new(1, 0.5f, 0), new(4, 3, 0.4f), chamfer);
        }

        var scenery = site.Bake();
        var box = Assert.Single(scenery.Hiding);
        var mesh = Assert.Single(scenery.Model.Pieces).Mesh;
        for (var corner = 0; corner < 8; corner++)
        {
            // The three bits of the number choose the signs, so corner 5 is (1, -1, 1). The box is
            // a matrix that carries this cube from -1 to 1 into place.
            var point = Vector3.Transform(new Vector3(((corner & 1) * 2) - 1, (corner & 2) - 1, ((corner & 4) / 2) - 1), box);

            // The block is convex, so a point within it lies behind the plane of every one of its faces.
            for (var i = 0; i < mesh.Indices.Length; i += 3)
            {
                var (a, b, c) = (mesh.Positions[mesh.Indices[i]], mesh.Positions[mesh.Indices[i + 1]], mesh.Positions[mesh.Indices[i + 2]]);
                var normal = Vector3.Cross(b - a, c - a);
                // Turns the normal to the side that the vertex normal faces, so the test does not
                // depend on the triangle's winding.
                normal *= MathF.Sign(Vector3.Dot(normal, mesh.Normals[mesh.Indices[i]]));
                Assert.True(Vector3.Dot(normal, point - a) <= 1e-5f, $"The hiding box's corner {point} lies outside the face at {a}.");
            }
        }
    }
}
