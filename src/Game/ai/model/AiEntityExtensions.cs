namespace Core.Ai;

public static partial class AiEntityExtensions
{
    private const int PreferenceBonus = 100;

    public static int GetWeaponPriority(this AiEntity owner, Item item) =>
        item.Power + (owner.PreferredWeapons.Contains(item.Id) ? PreferenceBonus : 0);
}
