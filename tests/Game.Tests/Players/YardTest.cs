/*
 * Starts the Camp scene with no starting items, lays a floor far above it and stands the player
 * there. Derived tests place blocks and players relative to Origin, act through Play, and read the
 * state back through Me, MyBody and Position. The scenario lives for one test and ends in Dispose.
 */
using Core.Characters;
using Core.Players;
using Game.Common.Cameras;
using Playtest;

namespace Game.Tests;

/// <summary>The real game, with the player stood empty-handed on a bare floor high above the Camp, facing +Z.</summary>
public abstract class YardTest : IDisposable
{
    protected static readonly Vector3 Origin = new(0, 400, 0);

    protected YardTest()
    {
        // Centred 1 m down and 2 m thick, the floor has its surface at height 0.
        Block(new(0, -1, 0), new(300, 2, 300));
        StandAt(Vector3.Zero);
    }

    /// <summary>
    /// Being an initializer, this runs before the constructor's body, which already needs the scene
    /// for its block.
    /// </summary>
    protected Scenario Play { get; } = Scenario.In(EScene.Camp, new() { Adjust = data => data.StartItems[EGameMode.Camp] = new([]) });
    protected CharacterContext Me => Play.Me;
    protected IPlayerBodyControllerDebug MyBody => (IPlayerBodyControllerDebug)Me.BodyView.PlayerBodyController;
    protected Vector3 Position => MyBody.Position - Origin;
    protected CameraId CurrentCamera => Play.Get<ICameraSwitchController>().Current!.Id;

    public void Dispose() => Play.Dispose();

    protected static SceneObject Block(Vector3 centre, Vector3 size)
    {
        var block = new SceneObject("Block") { Position = Origin + centre };
        block.Add(new BoxCollider { Size = size });
        return block;
    }

    protected void StandAt(Vector3 position, float yaw = 0)
    {
        Me.Place(Origin + position, Quaternion.Euler(0, yaw, 0));
        // Gives the body a few frames to settle before a test measures it.
        Play.Step(3);
    }

    /// <summary>What <paramref name="read"/> gave after each frame of an action.</summary>
    protected List<T> Record<T>(Func<T> read, Action action)
    {
        List<T> samples = [];
        void Sample() => samples.Add(read());

        Play.FrameEnded += Sample;
        action();
        Play.FrameEnded -= Sample;
        return samples;
    }
}
