using Game.Common.SpawnPoints;

namespace Core.Ai;

public sealed record AiNamesDatabaseAssets(string[] Names);

public interface IAiNamesProvider
{
    string GetName();
}

/// <summary>Deals the nicknames in a new order in every scene; none repeats before all are out.</summary>
public sealed class AiNamesProvider : IAiNamesProvider
{
    private readonly PointsCollection<string> _names;

    public AiNamesProvider(AiNamesDatabaseAssets assets)
    {
        _names = new(assets.Names);
        _names.Shuffle();
    }

    public string GetName() => _names.GetNextAround();
}
