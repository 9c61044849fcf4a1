using Game.Common.SpawnPoints;

namespace Game.Camp;

/// <summary>Offers item boxes random spots in a square around the middle of the Camp.</summary>
public sealed class TestSpawnPointProviderItemBox : ISpawnPointProviderItemBox
{
    private const float Reach = 10;
    private const float Height = 3.1f;

    public ISpawnPointInfo GetRandomFreePoint(float minDistance) =>
        new SimpleSpawnPointInfo(new Vector3(Rng.Play.Range(-Reach, Reach), Height, Rng.Play.Range(-Reach, Reach)), Quaternion.Identity);

    public IEnumerable<ISpawnPointInfo> GetRandomFreePoints(int count, float minDistance) =>
        [.. Enumerable.Range(0, Math.Max(count, 0)).Select(_ => GetRandomFreePoint(minDistance))];
}
