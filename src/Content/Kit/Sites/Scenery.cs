using Game.Common.Ui.CharacterIndicators;

namespace Content.Kit;

/// <summary>A light, a fire or a turning thing, made anew for every scene.</summary>
public sealed record Fixture(string Name, Vector3 Position, Quaternion Rotation, Action<SceneObject> Fit);

/// <summary>A finished site. It never changes, so every scene that shows the map shares it.</summary>
public sealed record Scenery(Model Model, Model Litter, IReadOnlyList<Solid> Solids, IReadOnlyList<Fixture> Fixtures)
{
    private const float LitterDistance = 22;

    public float DrawDistance { get; init; } = float.PositiveInfinity;

    public void AddTo(SceneObject root)
    {
        foreach (var renderer in Model.AttachTo(root.Child("Scenery"), isStatic: true))
        {
            renderer.CastsShadows = renderer.Material is { IsSolid: true, IsDecal: false, IsWater: false, Emission: 0 };
            renderer.DrawDistance = DrawDistance;
        }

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
}
