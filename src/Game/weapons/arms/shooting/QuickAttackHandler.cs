using Core.Characters.Arms;
using Core.Database;

namespace Core.QuickAttack.Controllers;

public interface IQuickAttackHandler
{
    /// <summary>Asks for a strike with the gun in hands.</summary>
    void QuickAttack(PlayerId playerId);
}

public sealed class QuickAttackHandler(PlayersContext players) : IQuickAttackHandler
{
    public void QuickAttack(PlayerId playerId) => players.Get<ArmsContext>(playerId).Request(EArmsCommand.QuickAttackWithGun);
}
