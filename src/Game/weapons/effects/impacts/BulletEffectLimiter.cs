/*
 * Keeps a list of the heavy effects now showing, with position, remaining life and kind, and
 * decides from it whether another may appear nearby. CanShowAtLimit records nothing: the caller
 * adds the point once it really shows the effect. Update ages the points and drops the expired
 * ones, so without it areas would stay full.
 */
namespace Core.Weapons.BulletEffects;

/// <summary>Rations heavy effects by kind and by area, and thins out those of other players' shots.</summary>
public sealed class BulletEffectLimiter(BulletEffectLimiter.LimitSettings settings) : IUpdatable
{
    private readonly List<(Vector3 Position, float Life, ETypeEffect Type)> _points = new(30);
    private int _othersCounter;

    public bool CanShowAtLimit(Vector3 point, bool ownerIsLocalPlayer, ETypeEffect typeEffect)
    {
        var (limit, radius) = settings.Of(typeEffect);
        var count = 0;
        foreach (var (position, _, type) in _points)
        {
            // Effects of another kind do not count. Squared lengths are compared to spare a square
            // root: a radius of 3 means less than 9.
            if (type == typeEffect && Vector3.DistanceSquared(position, point) < radius * radius)
            {
                count++;
            }
        }

        // The order matters: local shots skip the turn counter, while another player's request
        // advances it even when the area turns out to be full.
        return (ownerIsLocalPlayer || IsTurnOfOthers()) && count <= limit;
    }

    public void AddDifficultEffectPoint(Vector3 point, float lifeTime, ETypeEffect typeEffect) =>
        _points.Add((point, lifeTime, typeEffect));

    public void Update(float deltaTime)
    {
        for (var i = 0; i < _points.Count; i++)
        {
            // The list holds value tuples, so the aged copy has to be written back by index.
            _points[i] = _points[i] with { Life = _points[i].Life - deltaTime };
        }

        _points.RemoveAll(static point => point.Life < 0);
    }

    private bool IsTurnOfOthers()
    {
        if (settings.NonPlayerParticalSpawn == 0)
        {
            return false;
        }

        // With a setting of 4 the counter runs 1, 2, 3, 0, so the fourth request gets the turn.
        _othersCounter = (_othersCounter + 1) % settings.NonPlayerParticalSpawn;
        return _othersCounter == 0;
    }

    public sealed class LimitSettings
    {
        public int DifficultEffectLimit { get; set; } = 8;
        public float DifficultEffectLimitRadius { get; set; } = 10;
        public int DifficultEffectLimitBlood { get; init; } = 4;
        public float DifficultEffectLimitBloodRadius { get; init; } = 3;
        public int DifficultEffectLimitBloodDeath { get; init; } = 4;
        public float DifficultEffectLimitBloodDeathRadius { get; init; } = 3;

        /// <summary>One in so many of other players' heavy effects is shown; none at 0.</summary>
        public int NonPlayerParticalSpawn { get; init; } = 4;

        public (int Limit, float Radius) Of(ETypeEffect typeEffect) => typeEffect switch
        {
            ETypeEffect.Blood => (DifficultEffectLimitBlood, DifficultEffectLimitBloodRadius),
            ETypeEffect.DeathBlood => (DifficultEffectLimitBloodDeath, DifficultEffectLimitBloodDeathRadius),
            ETypeEffect.Other => (DifficultEffectLimit, DifficultEffectLimitRadius),
            _ => throw new ArgumentOutOfRangeException(nameof(typeEffect)),
        };
    }
}
