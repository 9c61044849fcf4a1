using Core.Players;

namespace Game.Camp.SceneTriggers;

public interface IStandLeaver
{
    /// <summary>Puts the local player just outside the stand they stand in, if any, facing away from its booth.</summary>
    void StepOut();
}

/// <summary>
/// When a stand's window closes the player would still stand in its ring, and would have to back out of the booth
/// before the stand could open again. So the player is seen out of the ring, turned towards the Camp.
/// </summary>
public sealed class StandLeaver(SceneTriggersProviderView stands, ILocalPlayerProvider localPlayer, ICharacterContextDatabase contexts)
    : IStandLeaver
{
    // From the middle of the ring to past the edge of its volume, with a body's width to spare.
    private const float Step = 2.2f;

    public void StepOut()
    {
        if (string.IsNullOrEmpty(localPlayer.Id.Value))
        {
            return;
        }

        // The volume tells of any player in it, so the local one must be near its middle too.
        var player = contexts.Get(localPlayer.Id);
        var feet = player.BodyView.PlayerBodyController.Position;
        if (Array.Find(stands.SceneTriggers, stand => stand.IsEntered && Vector3.Distance(stand.Owner.Position, feet) < Step) is not { } stand)
        {
            return;
        }

        // A ring faces its booth, so out is behind it.
        var ring = stand.Owner;
        player.Place(ring.Position - ring.Forward * Step, ring.Rotation * Quaternion.Euler(0, 180, 0));
        stand.ReportLeft();
    }
}
