using Core.Characters;
using Core.Players;
using Game.Common.Windows;

namespace Playtest;

// Getting about on foot.
public sealed partial class Scenario
{
    private const float DegreesPerPixel = 0.125f;
    private const float MostDegreesPerFrame = 60f;

    /// <summary>The local player's movement context, and through it the body, the stats and the controls.</summary>
    public CharacterContext Me => Get<ICharacterContextDatabase>().Get(Get<ILocalPlayerProvider>().Id);

    /// <summary>Moves the mouse so as to turn right by one angle and look up by the other.</summary>
    public void Turn(float yaw, float pitch = 0)
    {
        var turn = new Vector2(yaw, pitch);
        var frames = 1 + (int)(turn.Length() / MostDegreesPerFrame);
        for (var i = 0; i < frames; i++)
        {
            Host.Input.MoveMouseBy(turn / frames / DegreesPerPixel);
            Step();
        }
    }

    public void TurnTowards(Vector3 point)
    {
        var way = (point - Me.Body.Position) with { Y = 0 };
        Turn(Maths.DeltaAngle(Me.Controls.Look.X, Quaternion.Look(way).EulerAngles.Y));
    }

    /// <summary>Walks in a straight line, whatever the height of the point, and lets go of the key near it.</summary>
    public void WalkStraightTo(Vector3 point, float within = 1f, float seconds = 20f)
    {
        Note($"walk to {point}");
        TurnTowards(point);
        Hold(Key.W);
        for (var deadline = Time.Now + seconds; ((point - Me.Body.Position) with { Y = 0 }).Length() > within;)
        {
            if (Time.Now > deadline)
            {
                throw Failure($"The walk to {point} ended at {Me.Body.Position}.");
            }

            TurnTowards(point);
        }

        Release(Key.W);
        Step();
    }

    /// <summary>Walks, sprints, jumps and turns at random. The same seed presses the same keys.</summary>
    public void Wander(float seconds)
    {
        Key[][] strides = [[Key.W], [Key.W, Key.LeftShift], [Key.W, Key.A], [Key.W, Key.D], [Key.S], [Key.A], [Key.D]];
        var dice = new Rng(Options.Seed);
        for (var end = Time.Now + seconds; Time.Now < end;)
        {
            var keys = dice.Pick(strides);
            Array.ForEach(keys, key => Hold(key));
            Turn(dice.Range(-120f, 120f));
            for (var beats = dice.Range(1, 8); beats > 0; beats--)
            {
                WaitSeconds(dice.Range(0.2f, 0.7f));
                if (dice.Chance(0.4f))
                {
                    Tap(Key.Space);
                }
            }

            Array.ForEach(keys, Release);
            if (Get<IPanelsFsm>().IsCovered)
            {
                Tap(Key.Escape);
            }
        }

        Step();
    }
}
