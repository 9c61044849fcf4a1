using System.Runtime.InteropServices;
using System.Security.Cryptography;

namespace Playtest;

/// <summary>Wanders about the Camp and prints a digest of every position on the way.</summary>
public static class Walk
{
    public static void Run(Arguments arguments) => Console.WriteLine(Digest(arguments.ToOptions(), arguments.Number("seconds", 60)));

    public static string Digest(ScenarioOptions options, float seconds)
    {
        using var game = Scenario.In(EScene.Camp, options);
        var body = game.Me.Body;
        List<Vector3> path = [];
        game.FrameEnded += () => path.Add(body.Position);

        game.Wander(seconds);

        return Convert.ToHexString(SHA256.HashData(MemoryMarshal.AsBytes(CollectionsMarshal.AsSpan(path))));
    }
}
