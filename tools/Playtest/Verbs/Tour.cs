namespace Playtest;

/// <summary>Visits every screen and every map in a real window, and leaves a named picture of each.</summary>
public static partial class Tour
{
    /// <summary>A leg starts its own game, so <c>--only NAME</c> can walk one alone.</summary>
    private static readonly (string Name, Action<ScenarioOptions> Walk)[] Legs =
    [
        .. MapLegs,
        ("Approach", Approach),
        ("Controls", Controls),
        ("Loot", Loot),
        ("Hud", Hud),
        ("Gunfight", Gunfight),
        ("Menus", Menus),
        ("Shops", Shops),
        ("Settings", Settings),
        ("Abilities", Abilities),
        ("Weapons", Weapons),
        ("Handling", Handling),
        ("Projectiles", Projectiles),
        ("Bots", Bots),
        ("Debug", DebugMenu),
        ("Scripts", Scripts),
        ("loading", Loading),
        ("messages", Messages),
        ("kit", Kit),
        ("OnFoot", OnFoot),
        ("People", People),
        ("Royale", Royale),
        ("Promotion", Promotion),
        ("Deathmatch", Deathmatch),
        ("NightSight", NightSight),
    ];

    public static void Run(Arguments arguments)
    {
        var options = arguments.ToOptions() with { ShotsFolder = arguments.Required("shots") };
        var only = arguments.Text("only");
        var legs = Array.FindAll(Legs, leg => only is null || leg.Name == only);
        if (legs.Length == 0)
        {
            throw new UsageException($"The legs are {string.Join(", ", Legs.Select(leg => leg.Name))}.");
        }

        foreach (var leg in legs)
        {
            leg.Walk(options);
        }
    }
}
