/*
 * Puts a skin's figure on a ground line in a gallery cell and moves its animator only through
 * Play, in fixed ticks. The methods return the figure, so calls chain and their order counts: what
 * Set or Aiming changes shows only after a later Play.
 */
using Content.Characters;
using Content.Kit;
using Core.Players;

namespace Playtest;

/// <summary>A figure for the gallery, played forward by hand.</summary>
public sealed class Mannequin
{
    private const float Tick = 1f / 120;

    private static readonly Mesh Line = new MeshMaker().Paint(Color.Hex(0x55616B)).Box(new(0, -0.01f, 0), new(1.3f, 0.02f, 0.02f)).ToMesh();

    private readonly SceneObject _root;
    private readonly Animator _animator;

    /// <summary>At a <paramref name="yaw"/> of 180 it faces the camera; at 90 it looks to the right.</summary>
    public Mannequin(SceneObject cell, Skin skin, float yaw)
    {
        cell.Add(new MeshRenderer(Line, Material.Plain));
        _root = cell.Child(skin.Id);
        _root.LocalRotation = Quaternion.Euler(0, yaw, 0);
        (_animator, Rig) = Bodies.Figure(_root, skin);
    }

    public BodyRig Rig { get; }

    public Mannequin Set(AnimationId parameter, float value = 1)
    {
        _animator.Parameters.SetFloat(parameter, value);
        return this;
    }

    public Mannequin Holding(HoldType type, Template? weapon)
    {
        weapon?.Instantiate(Rig.WeaponMount);
        return Set(AnimatorIds.WeaponTypeInteger, (int)type).Play(0.4f);
    }

    public Mannequin Travelling(float right, float ahead) => Set(BodySenses.TravelX, right).Set(BodySenses.TravelZ, ahead).Play(1);

    public Mannequin Aiming(float pitch)
    {
        // The point lies 20 units from the neck in the root's own space, so the gaze turns with
        // the yaw.
        _animator.Gaze = new(_root.ToWorldPoint(Skeleton.Neck + Quaternion.Euler(pitch, 0, 0) * Vector3.Forward * 20), 0.3f, 1);
        return this;
    }

    /// <summary>
    /// The travel must be set first, as the stride rate is read from the animator: at 2 strides a
    /// second, half a stride plays 0.25 s.
    /// </summary>
    public Mannequin PlayStrides(float strides) => Play(strides / new Gait(_animator.Parameters).StridesPerSecond);

    public Mannequin Play(float seconds)
    {
        // With <=, Play(0) still advances one tick, which puts the figure into its pose.
        for (var played = 0f; played <= seconds; played += Tick)
        {
            _animator.Advance(Tick);
        }

        return this;
    }
}
