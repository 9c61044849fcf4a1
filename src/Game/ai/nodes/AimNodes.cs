namespace Core.Ai.Behaviours.Nodes;

/// <summary>Turns for one frame or, when it waits, until the tree leaves it.</summary>
public sealed class RotateToPoint(Parameter<Vector3> target, Parameter<float> angleSpeed, bool waitActionFinish = false) : BotAction
{
    public override string Caption => $"Rotate to {target}\n Speed {angleSpeed}°";

    protected override void OnStart() => Bot.BodyRotationSystem.RotationSpeed = angleSpeed.Value;

    protected override void OnUpdate()
    {
        Bot.BodyRotationSystem.Target = target.Value;
        if (Bot.BodyRotationSystem.Update() || !waitActionFinish)
        {
            End(true);
        }
    }
}

/// <summary>Takes someone's feet and aims at the chest. Nothing else aims a bot, so it belongs before every shot.</summary>
public sealed class AimToPoint(Parameter<Vector3> target, Parameter<float> fov, Parameter<float> noise) : InstantBotAction
{
    public override string Caption => $"Aim to Point\nTarget {target}\nFov {fov}\nNoise {noise}";

    protected override bool Try()
    {
        if (!Bot.BodyRotationSystem.IsTargetInFireCone(fov.Value, target.Value))
        {
            return false;
        }

        Bot.BodyRotationSystem.AimBody(target.Value, noise.Value);
        return true;
    }
}
