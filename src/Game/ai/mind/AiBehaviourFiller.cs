/*
 * Prepares a bot's mind when it is added: a blackboard on its body object, filled with ids,
 * contexts and copies of the AI properties, then a tree owner that works on it. The body view must
 * already be in the player's context, since the components are attached to its object.
 * AiBuffsApplicator later overwrites some of the copied properties.
 */
using Core.Database;
using Core.Players;

namespace Core.Ai.Behaviours;

/// <summary>Gives a new bot its blackboard and its own copy of the mode's tree.</summary>
public sealed class AiBehaviourFiller(ILocalPlayerProvider localPlayer, PlayersContext players) : ABotFiller(players)
{
    protected override void Fill(AiEntity bot, PlayerContext context)
    {
        var bodyObject = context.Get<BodyView>().BodyObject;
        // Kept on the entity as well, because AiBuffsApplicator reaches the blackboard through it.
        var blackboard = bot.Blackboard = bodyObject.Add<Blackboard>();
        blackboard.Add("Id", bot.PlayerId);
        blackboard.Add("PlayerContext", context);
        blackboard.Add("PlayersContext", Players);
        blackboard.Add("LocalPlayerId", localPlayer.Id);
        AddProperties(blackboard, bot.CurrentProperties);
        new VariablesSource(bot, Players).BindTo(blackboard);

        // Takes over the pause state, so a bot frozen before its tree owner existed starts frozen;
        // BotMediator sets both flags from then on.
        bot.BehaviourTreeOwner = bodyObject.Add(new BehaviourTreeOwner { Blackboard = blackboard, IsPaused = bot.IsPaused });
        // A bot without a tree still gets its owner, with nothing loaded into it.
        if (bot.BehaviourTree is { } tree)
        {
            bot.BehaviourTreeOwner.Load(tree);
        }
    }

    /// <summary>
    /// Keys are the property names, the same that AiBuffsApplicator writes to. Values are copied,
    /// so a later change to the properties does not show here until it is published.
    /// </summary>
    private static void AddProperties(Blackboard blackboard, AiProperties p)
    {
        blackboard.Add(nameof(p.MoveWhenShooting), p.MoveWhenShooting);
        // Rolled once as the bot is added, so bots of one model differ in speed; the strafe
        // multiplier below gets a roll of its own.
        blackboard.Add(nameof(p.MovementSpeedMultiplier), p.MovementSpeedMultiplier + Rng.Play.Value * p.MovementSpeedMultiplierRnd);
        blackboard.Add(nameof(p.StrafeAbility), p.StrafeAbility);
        blackboard.Add(nameof(p.StrafeStepDistance), p.StrafeStepDistance);
        blackboard.Add(nameof(p.StrafeSpeedMultiplier), p.StrafeSpeedMultiplier + Rng.Play.Value * p.StrafeSpeedMultiplierRnd);
        blackboard.Add(nameof(p.AttackAreaMin), p.AttackAreaMin);
        blackboard.Add(nameof(p.AttackAreaMax), p.AttackAreaMax);
        blackboard.Add(nameof(p.AttackAreaSpeedMultiplier), p.AttackAreaSpeedMultiplier);
        blackboard.Add(nameof(p.RotationToTargetSpeed), p.RotationToTargetSpeed);
        blackboard.Add(nameof(p.AttackDelay), p.AttackDelay);
        blackboard.Add(nameof(p.AttackDelayRnd), p.AttackDelayRnd);
        blackboard.Add(nameof(p.MeleeAttackDelay), p.MeleeAttackDelay);
        blackboard.Add(nameof(p.MeleeAttackDelayRnd), p.MeleeAttackDelayRnd);
        blackboard.Add(nameof(p.AimingSpeedDuration), p.AimingSpeedDuration);
        blackboard.Add(nameof(p.AimingDistancePenalty), p.AimingDistancePenalty);
        blackboard.Add(nameof(p.AimingShootingFov), p.AimingShootingFov);
        blackboard.Add(nameof(p.AimingShootingNoise), p.AimingShootingNoise);
        blackboard.Add(nameof(p.DamageMultiplier), p.DamageMultiplier);
        blackboard.Add(nameof(p.CommonResistance), p.CommonResistance);
    }
}
