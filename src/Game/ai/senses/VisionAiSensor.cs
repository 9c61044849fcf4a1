/*
 * Updates a bot's records of the other bodies with what it sees now, and offers a similar test as
 * a static check for firing. Refresh first casts a line from the eye to the chest, then tests
 * distance and wedge at the feet. IsInCone carries the answer over to the next look, which is how
 * a new sighting is told from a continued one.
 */
using Core.Database;
using Core.Players;
using Core.Vision;

namespace Core.Ai.Sensors;

public sealed class VisionAiSensor(PlayersContext players, BodySettings settings, IVisionLineRayCast visionLine) : IAiSensor
{
    /// <summary>Whether the body faces someone's feet closely enough to fire, and has a free line to the chest.</summary>
    public static bool IsTargetInFireHCone(IVisionLineRayCast visionLine, BodySettings settings, float fov, Body body, Vector3 aimTarget) =>
        new SensedArea(body, fov, apexAhead: 0).Contains(aimTarget)
        && visionLine.IsUnobstructed(SensedArea.EyeOf(body, settings), aimTarget + Vector3.Up * settings.CharacterAimHeight);

    public void Refresh(AiEntity owner)
    {
        var properties = owner.CurrentProperties;
        var eye = SensedArea.EyeOf(owner.Body, settings);
        var sight = SensedArea.SightOf(owner);
        foreach (var (id, body) in players.AllNonAlloc<Body>())
        {
            if (id == owner.PlayerId)
            {
                continue;
            }

            var record = owner.SensoryMemory.GetOrCreateMemoryRecord(id);
            // Cast even for bodies outside the wedge, because the flag is kept for them too.
            record.IsUnobstructed = visionLine.IsUnobstructed(eye, body.Position + Vector3.Up * settings.CharacterAimHeight);
            if (!record.IsUnobstructed && !properties.VisionThroughObstructions)
            {
                // Ends the visible stretch, so the next sighting restarts TimeBecameVisible.
                record.IsInCone = false;
                continue;
            }

            record.SqrDistance = Vector3.DistanceSquared(owner.Body.Position, body.Position);
            var isSeen = record.SqrDistance < properties.VisionDistance * properties.VisionDistance && sight.Contains(body.Position);
            if (isSeen)
            {
                // IsInCone still holds the previous look's answer here, so it must be overwritten
                // only afterwards. Seen at 3.0 and again at 3.2, someone keeps 3.0 as the start.
                record.TimeBecameVisible = record.IsInCone ? record.TimeBecameVisible : Time.Now;
                record.TimeLastSensed = record.TimeLastVisible = Time.Now;
                record.LastSensedPosition = body.Position;
            }

            record.IsInCone = isSeen;
        }
    }
}
