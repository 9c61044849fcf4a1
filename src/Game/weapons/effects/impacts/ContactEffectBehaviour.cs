using System.Collections;

namespace Core.Weapons.BulletEffects;

public enum ETypeEffect
{
    Blood,
    DeathBlood,
    Other,
}

/// <summary>The root of a pooled impact or mark. It faces away from the surface.</summary>
public sealed class ContactEffectBehaviour : Component
{
    private const float SurfaceReach = 0.05f;

    public float Duration { get; init; } = 1;

    /// <summary>Whether the <see cref="BulletEffectLimiter"/> rations it.</summary>
    public bool IsDifficult { get; init; }

    public ETypeEffect TypeEffect { get; init; } = ETypeEffect.Other;

    /// <summary>When set, the effect is dropped unless every vertex of this mesh has a surface right behind it.</summary>
    public MeshRenderer? SurfaceCheckMesh { get; init; }

    public void Show(Vector3 position, Vector3 normal, Action<SceneObject> onComplete)
    {
        Owner.SetPose(position, Quaternion.Look(normal));
        if (SurfaceCheckMesh is null || LiesOnSurface(SurfaceCheckMesh))
        {
            StartRoutine(Live(onComplete));
        }
        else
        {
            onComplete(Owner);
        }
    }

    private static bool LiesOnSurface(MeshRenderer mark)
    {
        foreach (var vertex in mark.Mesh.Positions)
        {
            var inwards = new Ray(Vector3.Transform(vertex, mark.Owner.WorldMatrix), -mark.Owner.Forward);
            if (!Physics.Raycast(inwards, out _, SurfaceReach))
            {
                return false;
            }
        }

        return true;
    }

    private IEnumerator Live(Action<SceneObject> onComplete)
    {
        yield return Wait.Seconds(Duration);
        onComplete(Owner);
    }
}
