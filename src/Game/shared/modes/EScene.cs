/*
 * Lists the scenes that IGameModeSwitcher can report or be asked for.
 */
namespace Core.GameMode.SceneSwitcher;

public enum EScene
{
    Camp,
    BattleRoyale,
    FiringRange,
    GunfightDay,
    GunfightNight,
    DeathmatchDay,
    DeathmatchNight,
    DeathmatchTestField,
    Elevation,
}
