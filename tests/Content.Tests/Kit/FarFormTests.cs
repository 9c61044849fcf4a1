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
        List<(Bounds Cell, int Near, int Far)> counts = [];
        foreach (var mesh in MapScenes.Of(scene).Scenery.Model.Pieces.Select(piece => piece.Mesh))
        {
            var regions = Assert.IsType<MeshRegion[]>(mesh.Regions);
            List<(MeshRegion Region, Bounds Held)> held = [];
            foreach (var region in regions)
            {
                Assert.Equal(held.Count == 0 ? 0 : held[^1].Region.FirstIndex + held[^1].Region.IndexCount, region.FirstIndex);
                Assert.True(region.IndexCount > 0);
                var bounds = Bounds.Empty;
                foreach (var index in mesh.Indices.AsSpan(region.FirstIndex, region.IndexCount))
                {
                    bounds = bounds.Including(mesh.Positions[index]);
                }

                // What is drawn near of a cell lies in the cell's box, by which the form is chosen.
                var box = region.Cell.Grown(1e-3f);
                Assert.True(region.IsFar || (box.Contains(bounds.Min) && box.Contains(bounds.Max)), $"{bounds} lies outside its cell {region.Cell}.");
                held.Add((region, bounds));
            }

            Assert.Equal(mesh.IndexCount, regions.Sum(region => region.IndexCount));
            foreach (var cell in held.GroupBy(run => run.Region.Cell))
            {
                // One run of each form a cell, so that neither form of any shape in it is left out or drawn twice.
                var near = Assert.Single(cell, run => !run.Region.IsFar);
                var far = Assert.Single(cell, run => run.Region.IsFar);
                var off = Vector3.Max(Vector3.Abs(near.Held.Min - far.Held.Min), Vector3.Abs(near.Held.Max - far.Held.Max));
                Assert.True(MathF.Max(off.X, MathF.Max(off.Y, off.Z)) <= Slack, $"The far form in {cell.Key} is off by {off}.");
                counts.Add((cell.Key, near.Region.IndexCount / 3, far.Region.IndexCount / 3));
            }
        }

        Assert.All(counts.GroupBy(count => count.Cell), cell => Assert.InRange(cell.Sum(count => count.Far), 1, cell.Sum(count => count.Near)));
        var (nearTriangles, farTriangles) = (counts.Sum(count => count.Near), counts.Sum(count => count.Far));
        Assert.True(farTriangles < nearTriangles, $"The far form has {farTriangles} triangles against the near one's {nearTriangles}.");
    }
}
