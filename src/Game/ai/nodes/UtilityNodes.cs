/*
 * Supplies a bot's tree with basic values: player ids, positions, health, and whether someone is
 * alive or the bot enabled. The Get and Set nodes write to parameters that later nodes read, so
 * they have to run before those and again whenever a fresh value is needed. The conditions write
 * nothing to the tree.
 */
using Core.Players;
using Core.PlayersCharacter;

namespace Core.Ai.Behaviours.Nodes;

public sealed class GetPlayer(Parameter<PlayerId> output) : InstantBotAction
{
    public override string Caption => $"Select Player (Self)\nSave to {output}";

    protected override bool Try() => Save(output, Bot.PlayerId);
}

public sealed class GetLocalPlayer(Parameter<PlayerId> output) : InstantBotAction
{
    public override string Caption => $"Get Local Player\nSave to {output}";

    protected override bool Try() => Save(output, Blackboard.GetLocalPlayerId());
}

public sealed class GetPlayerPosition(Parameter<PlayerId> target, Parameter<Vector3> output, Vector3? offset = null) : InstantBotAction
{
    public override string Caption => $"Get player position\n From {target}\n Save to {output}";

    /// <summary>
    /// Fails for an id that is a fixed value and not a variable. Leaving out the offset gives the
    /// body's centre; pass Vector3.Zero for the bare position, as for AimToPoint, which takes the
    /// feet.
    /// </summary>
    protected override bool Try() =>
        target.IsVariable && Save(output, Blackboard.GetPlayersContext().Get<Body>(target.Value).Position + (offset ?? Body.CenterOffset));
}

public sealed class GetHealthAndArmor(Parameter<float> health, Parameter<float> shield) : InstantBotAction
{
    public override string Caption => $"Get Health and Armor\nHealth: [{health}]\nShield [{shield}]";

    /// <summary>
    /// The pattern matches any model and only names it, so that both values come from one read.
    /// </summary>
    protected override bool Try() =>
        Own<Character>().CurrentModel is var model && Save(health, model.Health) && Save(shield, model.Shield);
}

public sealed class IsPlayerAlive(Parameter<PlayerId> target) : BotCondition
{
    /// <summary>
    /// Serves Caption alone; each check asks the character again.
    /// </summary>
    private bool _isAliveCached;

    public override string Caption => $"Is Alive: {_isAliveCached}";

    protected override bool Check() => _isAliveCached = Blackboard.GetPlayersContext().Get<Character>(target.Value).IsAlive();
}

/// <summary>Whether the bot's own senses are switched on.</summary>
public sealed class IsPlayerEnabled : BotCondition
{
    private bool _isEnabledCached;

    public override string Caption => $"Is Player Enabled: {_isEnabledCached}";

    protected override bool Check() => _isEnabledCached = Bot.IsEnabled;
}

public sealed class SetFloatRandomComp(Parameter<float> value, Parameter<float> randomComp, Parameter<float> floatVariable)
    : InstantBotAction
{
    public override string Caption => $"Set {floatVariable} = {value} + Rnd({randomComp})";

    /// <summary>
    /// Draws anew on each run: value 2 and randomComp 3 with a draw of 0.5 give 3.5. A negative
    /// randomComp lowers the result.
    /// </summary>
    protected override bool Try() => Save(floatVariable, value.Value + Rng.Play.Value * randomComp.Value);
}

/// <summary>
/// Succeeds without any effect, for a branch that has to count as done.
/// </summary>
public sealed class ReturnSuccess : InstantBotAction
{
    protected override bool Try() => true;
}
