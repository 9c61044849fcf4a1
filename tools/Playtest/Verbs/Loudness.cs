using System.Text.Json;

namespace Playtest;

/// <summary>
/// Loads a scene and, behind its loading card, before anything in it moves or sounds, plays every weapon's shot at 10 m and at 40 m
/// from the listener, writing what the speakers would have played to a WAV file and printing each shot's levels as JSON.
/// </summary>
public static class Loudness
{
    public static void Run(Arguments arguments)
    {
        using var game = Scenario.In(EScene.Camp, arguments.ToOptions());
        game.BeginSwitchTo(arguments.First<EScene>());
        using var probe = new DistanceProbe(game, arguments.Required("sound"));
        Console.WriteLine(JsonSerializer.Serialize(probe.Measure(), JsonSerializerOptions.Web));
    }
}
