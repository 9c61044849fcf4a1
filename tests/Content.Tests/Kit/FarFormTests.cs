using Content.Maps;

namespace Content.Tests;

public sealed class FarFormTests
{
    // More than the largest chamfer or bevel on these maps' shapes, and than any round's far form stands out.
    private const float Slack = 0.1f;

    public static TheoryData<EScene> Maps => [EScene.DeathmatchDay, EScene.Elevation, EScene.GunfightDay, EScene.Camp];

    [Theory]
    [MemberData(nameof(Maps))]
    public void EachCellOfALevelHoldsBothFormsOfItsShapesAndTheFarOneIsNoLarger(EScene scene)
    {
        var (nearTriangles, farTriangles) = (0, 0);
        foreach (var mesh in MapScenes.Of(scene).Scenery.Model.Pieces.Select(piece => piece.Mesh))
        {
            List<(MeshRegion Region, Bounds Held)> held = [];
            foreach (var region in mesh.Regions ?? [])
            {
                Assert.Equal(held.Count == 0 ? 0 : held[^1].Region.FirstIndex + held[^1].Region.IndexCount, region.FirstIndex);
                Assert.True(region.IndexCount > 0);
                Assert.True(region.Form != MeshForm.Both || held.Count == 0, "What both forms draw is not first.");
                var bounds = Bounds.Empty;
                foreach (var index in mesh.Indices.AsSpan(region.FirstIndex, region.IndexCount))
                {
                    bounds = bounds.Including(mesh.Positions[index]);
                }

                // What is drawn near of a cell lies in the cell's box, by which the form is chosen.
                var box = region.Cell.Grown(1e-3f);
                Assert.True(region.Form != MeshForm.Near || (box.Contains(bounds.Min) && box.Contains(bounds.Max)), $"{bounds} lies outside its cell {region.Cell}.");
                held.Add((region, bounds));
            }

            Assert.Equal(mesh.IndexCount, mesh.Regions?.Sum(region => region.IndexCount) ?? mesh.IndexCount);
            foreach (var cell in held.Where(run => run.Region.Form != MeshForm.Both).GroupBy(run => run.Region.Cell))
            {
                // One run of each form a cell, so that neither form of any shape in it is left out or drawn twice.
                var near = Assert.Single(cell, run => run.Region.Form == MeshForm.Near);
                var far = Assert.Single(cell, run => run.Region.Form == MeshForm.Far);
                var off = Vector3.Max(Vector3.Abs(near.Held.Min - far.Held.Min), Vector3.Abs(near.Held.Max - far.Held.Max));
                Assert.True(MathF.Max(off.X, MathF.Max(off.Y, off.Z)) <= Slack, $"The far form in {cell.Key} is off by {off}.");
                Assert.InRange(far.Region.IndexCount, 3, near.Region.IndexCount);
                (nearTriangles, farTriangles) = (nearTriangles + (near.Region.IndexCount / 3), farTriangles + (far.Region.IndexCount / 3));
            }
        }

        Assert.True(farTriangles < nearTriangles * 0.8f, $"The far form has {farTriangles} triangles against the near one's {nearTriangles}.");
    }
}
