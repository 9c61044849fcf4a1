using Game.Common.SpawnPoints;

namespace Core.Ai.Behaviours.Nodes;

/// <summary>A point on a flat ring round the bot, walkable or not.</summary>
public sealed class GetNearestRandomPoint(Parameter<Vector3> destination, float radiusMin, float radiusMax) : InstantBotAction
{
    public override string Caption => $"Get Nearest Random Point\nDestination: {destination}\nRadius: [{radiusMin}, {radiusMax}]";

    protected override bool Try()
    {
        var direction = Quaternion.Euler(0, Rng.Play.Range(0f, 360f), 0) * Vector3.Forward;
        return Save(destination, Bot.Body.Position + direction * Rng.Play.Range(radiusMin, radiusMax));
    }
}

/// <summary>A point within so many steps of the path grid.</summary>
public sealed class GetNearestReachableRandomPoint(Parameter<Vector3> destination, int steps) : InstantBotAction
{
    public override string Caption => $"Get Nearest Reachable Random Point\nDestination: {destination}\nRadius: {steps}";

    protected override bool Try()
    {
        if (PathFinder.Active is not { } finder)
        {
            Log.Error("The scene has no PathFinder: add one to its map.");
            return false;
        }

        return finder.RandomReachablePoint(Bot.Body.Position, steps, Rng.Play) is { } point && Save(destination, point);
    }
}

/// <summary>The map's next point of interest; all bots share one round of them.</summary>
public sealed class GetRandomPOIPosition(Parameter<Vector3> output) : InstantBotAction
{
    public override string Caption => $"Get random POI position\n Save to {output}";

    protected override bool Try() => Save(output, Own<IPointsOfInterestProvider>().GetNext().Position);
}

/// <summary>One of the few given places that are nearest to the bot.</summary>
public sealed class GetNearbyPlace(Parameter<Vector3> output, Vector3[] places, int among) : InstantBotAction
{
    public override string Caption => $"Get one of the {among} nearest places\n Save to {output}";

    protected override bool Try() =>
        Save(output, Rng.Play.Pick(places.OrderBy(place => Vector3.DistanceSquared(place, Bot.Body.Position)).Take(among).ToArray()));
}

public sealed class IsFlagInGame : BotCondition
{
    public override string Caption => "Is flag in game";

    protected override bool Check() => Own<GunfightHelpersLocator>().GunfightFlagController.IsFlagVisible();
}

/// <summary>Whether the bot stands in the flag's ring, where it holds or contests the flag.</summary>
public sealed class IsAtFlag : BotCondition
{
    public override string Caption => "Is at flag";

    protected override bool Check() =>
        Own<GunfightHelpersLocator>().GunfightFlagController is var flag && flag.IsFlagVisible() && flag.Players.Contains(Bot.PlayerId);
}

public sealed class GetFlagPosition(Parameter<Vector3> output) : InstantBotAction
{
    public override string Caption => $"Get flag position\n Save to {output}";

    protected override bool Try()
    {
        var flag = Own<GunfightHelpersLocator>().GunfightFlagController;
        if (!flag.IsFlagVisible())
        {
            Log.Warning("The flag is not in the game !");
            return false;
        }

        return Save(output, flag.GetFlagPosition());
    }
}
