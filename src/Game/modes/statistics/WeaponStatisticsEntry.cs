/*
 * Carries one weapon's figures from the end of a battle into a report, where the encoder writes
 * them as a JSON object with each number rounded to a whole and sent as text.
 */
using System.Text;
using System.Text.Json;

namespace Core.Analytics;

/// <param name="FireMode">The name of the fire mode used longest; empty when none was timed.</param>
public sealed record WeaponStatisticsEntry(string Name, double Kills, double Hits, double Shots, double Damage, string FireMode)
{
    /// <summary>
    /// Zero without shots, where the division would give no usable number; 12 hits from 40 shots
    /// give 0.3, encoded as "30".
    /// </summary>
    public double Accuracy => Shots > 0 ? Hits / Shots : 0;
}

public sealed class WeaponStatisticsEntryEncoder : IParameterEncoder
{
    public bool CanEncode(object? value) => value is WeaponStatisticsEntry;

    public void Encode(StringBuilder buffer, object value)
    {
        var entry = (WeaponStatisticsEntry)value;
        buffer.Append(JsonSerializer.Serialize(new
        {
            accuracy = $"{entry.Accuracy * 100:F0}",
            kills = $"{entry.Kills:F0}",
            hits = $"{entry.Hits:F0}",
            shots = $"{entry.Shots:F0}",
            damage = $"{entry.Damage:F0}",
            fireMode = entry.FireMode,
        }));
    }
}
