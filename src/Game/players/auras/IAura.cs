namespace Core.PlayersCharacter;

/// <summary>Who applied an aura, and whose character carries it.</summary>
public sealed record AuraCore(PlayerId Applicator, PlayerId Target);

/// <summary>An effect that lives on a character, is refreshed every frame while it is alive, and adds and removes its buffs.</summary>
public interface IAura
{
    AuraId Id { get; }
    AuraCore Core { get; }

    /// <summary>A character carries at most one active aura of a unique id.</summary>
    bool IsUnique { get; }

    /// <summary>A persistent aura survives its character's death.</summary>
    bool IsPersistent { get; }

    void OnAdd();

    void OnRefresh(float deltaTime);

    void OnRemove();

    void OnInitialize(AuraCore auraCore, Character character);
}
