using Content.Maps;

namespace Playtest;

// The stands of the Camp.
public sealed partial class Scenario
{
    /// <summary>Walks across the square into a stand's ring, until its window opens.</summary>
    public void WalkTo(CampStand stand)
    {
        WalkStraightTo(stand.Ring.Offset(0, 0, -3).Position, within: 0.6f);
        TurnTowards(stand.Ring.Position);
        Hold(Key.W);
        WaitUntil(() => !Mouse.IsCaptured, seconds: 5, $"the stand {stand.Id} opens");
        Release(Key.W);
        Step();
    }
}
