using System.Text.Json.Serialization;
using Core.Extensions;
using Core.Players;

namespace Core.Ai;

public sealed class AiGameModeSettings
{
    public required EGameMode Id { get; init; }

    /// <summary>The tree that every bot of the mode runs. It is code, so the content sets it after reading the table.</summary>
    [JsonIgnore]
    public BehaviourTree? Behavior { get; set; }

    /// <summary>Battles preload those of Deathmatch and Gunfight, so the other battle modes must choose among them.</summary>
    public required SkinId[] Skins { get; init; }

    /// <summary>The models that the mode admits.</summary>
    public required AiId[] Bots { get; init; }

    public SkinId GetRandomSkin() => Skins.RandomElem();
}
