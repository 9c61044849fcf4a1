/*
 * Applies the stamina and health regeneration auras to each participant as it is added, whatever
 * its type.
 */
using Core.PlayersCharacter;

namespace Core.Players;

public sealed class PlayerAuraFiller(IAuraApplicator auras) : IPlayerFiller
{
    public void OnAdded(PlayerAddedSignal signal)
    {
        auras.Apply<StaminaRegenerationAura>(signal.Player.Id);
        auras.Apply<HealthRegenerationAura>(signal.Player.Id);
    }

    public void OnRemoved(PlayerRemovedSignal signal)
    {
    }
}
