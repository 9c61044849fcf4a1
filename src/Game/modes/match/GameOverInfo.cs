namespace Game.GameOver.Teams;

/// <summary>How a team match ended, and whether the local player's side won it.</summary>
public sealed record GameOverInfo(EGameOverType GameOverType, bool IsGameWin);
