/*
 * Checks how bullet effects are rationed, by crowding and expiry for the player's own shots and by
 * a running count for those of others.
 */
using Core.Weapons.BulletEffects;

namespace Game.Tests;

public sealed class BulletEffectLimiterTests
{
    private readonly BulletEffectLimiter _limiter = new(new());

    [Fact]
    public void ACrowdedSpotRefusesOnlyItsOwnKindAndOnlyUntilEffectsExpire()
    {
        // Nine points fill the spot, with lifetimes from 1 to 9. The later update by 1.1 expires
        // just the first, which frees one place.
        for (var i = 0; i < 9; i++)
        {
            Assert.True(_limiter.CanShowAtLimit(Vector3.Zero, true, ETypeEffect.Other));
            _limiter.AddDifficultEffectPoint(Vector3.Zero, 1 + i, ETypeEffect.Other);
        }

        Assert.False(_limiter.CanShowAtLimit(Vector3.Zero, true, ETypeEffect.Other));
        Assert.True(_limiter.CanShowAtLimit(Vector3.Zero, true, ETypeEffect.Blood));
        Assert.True(_limiter.CanShowAtLimit(Vector3.Right * 10, true, ETypeEffect.Other));
        _limiter.Update(1.1f);
        Assert.True(_limiter.CanShowAtLimit(Vector3.Zero, true, ETypeEffect.Other));
    }

    /// <summary>
    /// Each number makes one call, so the limiter's own count lets through calls 4 and 8.
    /// </summary>
    [Fact]
    public void EveryFourthEffectOfOtherPlayersIsShown() =>
        Assert.Equal([4, 8], Enumerable.Range(1, 9).Where(_ => _limiter.CanShowAtLimit(Vector3.Zero, false, ETypeEffect.Other)));
}
