namespace Core.Players;

/// <summary>The place in the first-person right hand where a melee weapon hangs.</summary>
public sealed class ArmsAttachPointsView : Component
{
    public required SceneObject RightHand { get; init; }

    public void AttachToRightHand(SceneObject target) => target.MountOn(RightHand);
}
