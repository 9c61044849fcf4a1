/*
 * Grades health in four steps, with Normal as the default value.
 */
namespace Core.PlayersDamage;

public enum EHealthLevel
{
    Normal,
    Low,
    Critical,
    ZeroDeath,
}
