namespace Core.Characters.Arms;

/// <summary>A request to the arms. It lives until the end of their next update.</summary>
public enum EArmsCommand
{
    None,
    Reload,
    QuickAttackWithGun,
    Fire,
    Sheath,
    Aim,
    Heal,
    Shield,
}
