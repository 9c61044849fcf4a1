namespace Core.Players;

/// <summary>What a participant's movement is doing.</summary>
public enum EAnimationState
{
    Idle,
    Dead,
    Jump,
    Walk,
    Run,
    IsAirdrop,
    IsFalling,
}

/// <summary>The flags of a body's animator; each name is also the name of a bool parameter.</summary>
public enum EAnimationType
{
    Idle,
    Die,
    Jump,
    ArmedRifle,
    IsAirdrop,
    IsFalling,
    FistAttack,
    RifleAim,
}

public enum EHandsAnimationState
{
    Hidden,
    Idle,
    Jump,
    Run,
    Walk,
}
