using Game.Common.Ui.CharacterIndicators;

namespace Content.Kit;

/// <summary>A light, a fire or a turning thing, made anew for every scene.</summary>
public sealed record Fixture(string Name, Vector3 Position, Quaternion Rotation, Action<SceneObject> Fit);

/// <summary>A finished site. It never changes, so every scene that shows the map shares it.</summary>
public sealed record Scenery(Model Model, Model Litter, IReadOnlyList<Solid> Solids, IReadOnlyList<Fixture> Fixtures)
{
    private const float LitterDistance = 22;

    // Smaller boxes hide too little to pay for drawing them into the view's picture of what hides.
    private const float LeastHidingWidth = 1.2f;

    /// <summary>The boxes of its solids that hide what lies behind them, all but the smallest.</summary>
    public IReadOnlyList<Matrix4x4> Hiding { get; } = [.. Solids.Where(IsLargeHider).Select(solid => solid.HidingBox)];

    public float DrawDistance { get; init; } = float.PositiveInfinity;

    public void AddTo(SceneObject root)
    {
        var drawn = root.Child("Scenery");
        foreach (var renderer in Model.AttachTo(drawn, isStatic: true))
        {
            renderer.CastsShadows = renderer.Material is { IsSolid: true, IsDecal: false, IsWater: false, Emission: 0 };
            renderer.DrawDistance = DrawDistance;
        }

        // On the drawn object, so that what hides goes with what is seen.
        drawn.Add(new Occluders(Hiding) { DrawDistance = DrawDistance });

        foreach (var renderer in Litter.AttachTo(root.Child("Litter"), isStatic: true))
        {
            renderer.CastsShadows = false;
            renderer.DrawDistance = LitterDistance;
        }

        var colliders = root.Child("Colliders");
        foreach (var solid in Solids)
        {
            solid.AddTo(colliders);
        }

        foreach (var fixture in Fixtures)
        {
            var owner = root.Child(fixture.Name);
            owner.SetLocalPose(fixture.Position, fixture.Rotation);
            fixture.Fit(owner);

            // A sign's letters are part of the scenery's mesh, so they go out of sight where it does.
            if (owner.Find<SignFace>() is { } sign)
            {
                sign.DrawDistance = DrawDistance;
            }
        }
    }

    private static bool IsLargeHider(Solid solid)
    {
        if (!solid.Hides || solid.Layer != Layer.Obstacle)
        {
            return false;
        }

        ReadOnlySpan<float> sides = [solid.Size.X, solid.Size.Y, solid.Size.Z];
        var narrowest = MathF.Min(sides[0], MathF.Min(sides[1], sides[2]));
        var widest = MathF.Max(sides[0], MathF.Max(sides[1], sides[2]));
        var middle = sides[0] + sides[1] + sides[2] - narrowest - widest;
        return middle - (2 * solid.Chamfer) >= LeastHidingWidth && narrowest > 2 * solid.Chamfer;
    }
}
