/*
 * Grants invulnerability for as long as the aura is present: float.MaxValue serves as the
 * duration.
 */
namespace Core.PlayersCharacter;

public sealed class GodModeAura() : ABaseAura("GodMode")
{
    private readonly InvulnerabilityBuff _buff = new(float.MaxValue);

    public override void OnAdd() => AddBuff(_buff);

    public override void OnRemove() => RemoveBuff(_buff);
}
