/*
 * Picks a melee attack at random once and sends that one number to all of the participant's views,
 * so body and hands agree.
 */
using Core.Players;

namespace Core.Extensions;

public static class AnimatorExtensions
{
    private const int MeleeAttacks = 3;

    public static void StartRandomMeleeAttack(this IAnimatorController animator) =>
        animator.StartMeleeAttack(Rng.Play.Range(0, MeleeAttacks));
}
