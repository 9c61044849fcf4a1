namespace Core.Ai;

public sealed class AiModelDatabaseAssets
{
    public required AiGameModeSettings[] ModeSettings { get; init; }
}

public sealed class AiGameModeSettings
{
    public required EGameMode Id { get; init; }

    /// <summary>Only those of Deathmatch and Gunfight are preloaded, so the other modes must choose among them.</summary>
    public required SkinId[] Skins { get; init; }

    public SkinId GetRandomSkin() => Skins.RandomElem();
}
