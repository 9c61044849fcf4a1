using Engine.Extensions.Audio.Animations;

namespace Core.Players;

/// <summary>A participant's body object and everything built on it. The builders fill it, and refill it when the skin changes.</summary>
public sealed class BodyView
{
    public IAnimatorController AnimatorController { get; set; } = null!;
    public SceneObject BodyObject { get; set; } = null!;

    /// <summary>The first-person hands; only the local player has them.</summary>
    public SceneObject? HandsObject { get; set; }

    public SceneObject? TpsWeapon { get; set; }

    /// <summary>The item in the body's hand while it is used; the weapon is put away meanwhile.</summary>
    public SceneObject? TpsItem { get; set; }
    public SceneObject CapsuleCollider { get; set; } = null!;
    public SceneObject? AbilityShield { get; set; }
    public PlayerBodyView PlayerBodyView { get; set; } = null!;
    public IPlayerBodyController PlayerBodyController { get; set; } = null!;
    public PlayerAttachPointsView AttachPointsView { get; set; } = null!;
    public ArmsAttachPointsView? ArmsAttachPointsView { get; set; }
    public PlayerCollisionController CollisionController { get; set; } = null!;
    public AnimationSoundPlayer AnimationSoundPlayer { get; set; } = null!;
}
