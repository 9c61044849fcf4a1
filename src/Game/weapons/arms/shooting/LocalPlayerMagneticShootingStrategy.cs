/*
 * Turns a shot part of the way towards the first player in the assist's green zone, or in the
 * yellow zone when the green one is empty. With both zones empty the aim stays as it is. The base
 * class calls Bend for a round just before firing it.
 */
using Core.Characters.Weapons;
using Core.Players;
using Core.Weapons.Accuracy;
using Core.Weapons.Bullets;
using Game.Common.Input;

namespace Core.Characters.Arms.Strategies;

/// <summary>Bends the local player's bullets towards an enemy in the inner zones of the aim assist.</summary>
public sealed class LocalPlayerMagneticShootingStrategy(
    IShootingController shooting,
    IWeaponRecoilHelper recoil,
    IAimingAssistController assist,
    IBodyDatabase bodies,
    BodySettings bodySettings) : ShootingStrategy(shooting, recoil)
{
    protected override Ray Bend(PlayerId playerId, WeaponEntity weapon, Ray aim)
    {
        var powers = weapon.Held.AimingAssist;
        return assist.GreenZone is [var nearest, ..] ? Attract(aim, nearest, powers.GreenAttractionPower)
            : assist.YellowZone is [var near, ..] ? Attract(aim, near, powers.YellowAttractionPower)
            : aim;
    }

    private Ray Attract(Ray aim, PlayerId target, float amount)
    {
        // Without a body there is no point to turn towards, and the yellow zone is not tried
        // instead.
        if (!bodies.Has(target))
        {
            return aim;
        }

        var point = bodies.Get(target).Position + Vector3.Up * bodySettings.CharacterAimHeight;
        // The power is the share of the turn, held to 0..1: at 0.25 a target 8 degrees off the aim
        // pulls the ray by 2 degrees.
        var turn = Quaternion.Slerp(Quaternion.Look(aim.Direction), Quaternion.Look(point - aim.Origin), Math.Clamp(amount, 0, 1));
        return new Ray(aim.Origin, turn * Vector3.Forward);
    }
}
