/*
 * Names the panel states. Values count up from 0, so inserting one shifts those after it.
 */
namespace Game.Common.Windows;

public enum EPanelsFsmState
{
    Initialize,
    SniperAiming,
    Camp,
    Airport,
    Airplane,
    Airdrop,
    Gameplay,
    GameOver,
    Gunfight,
    CaptureFlag,
    GunfightGameLose,
    GunfightGameWin,
    Deathmatch,
    Lose,
    Win,
}
