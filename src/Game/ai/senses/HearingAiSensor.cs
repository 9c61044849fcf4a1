/*
 * Enters a shot in the bot's memory if it was fired within hearing distance and the line from the
 * ear is free. It fills the same record as sight does but leaves IsInCone alone, so a foe that was
 * only heard is remembered without counting as seen.
 */
using Core.Database;
using Core.Players;
using Core.Vision;

namespace Core.Ai.Sensors;

/// <summary>A bot hears a near shot from any side, but not through a wall.</summary>
public sealed class HearingAiSensor(PlayersContext players, BodySettings settings, IVisionLineRayCast visionLine) : IAiSoundSensor
{
    public void RefreshWithSoundSource(AiEntity owner, PlayerId noiseMakerId)
    {
        if (noiseMakerId == owner.PlayerId)
        {
            return;
        }

        var record = owner.SensoryMemory.GetOrCreateMemoryRecord(noiseMakerId);
        var source = players.Get<Body>(noiseMakerId).CenterPosition;
        var toSource = source - owner.Body.Position;
        var ear = SensedArea.EyeOf(owner.Body, settings);
        var range = owner.CurrentProperties.HearingDistance;

        // A shot out of range skips the ray cast. When either test fails, the time, position and
        // distance keep their last values.
        record.IsUnobstructed = toSource.LengthSquared() < range * range && visionLine.IsUnobstructed(ear, ear + toSource);
        if (record.IsUnobstructed)
        {
            record.TimeLastSensed = Time.Now;
            record.LastSensedPosition = source;
            record.SqrDistance = toSource.LengthSquared();
        }
    }
}
