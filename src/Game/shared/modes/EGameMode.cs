namespace Core.GameMode;

public enum EGameMode
{
    Camp = 0,
    BattleRoyale = 1,
    FiringRange = 2,
    Gunfight = 3,
    Deathmatch = 4,

    /// <summary>The mode before the first switch.</summary>
    Initialization = -1,
}
