/*
 * Holds the loaded mode settings and bot models, and can write the models back out as spreadsheet
 * text. Print joins one Row per model, and Row flattens the model's availability and properties
 * into cells.
 */
using Engine.Logging;
using Game.Inventory;

namespace Core.Ai;

public sealed class AiModelDatabaseAssets : DownloadSpreadsheetDataAsset
{
    public required AiGameModeSettings[] ModeSettings { get; init; }
    public required AiModel[] Models { get; init; }

    /// <summary>Logs the table in the order of the spreadsheet's columns, to be pasted there.</summary>
    public void Print() => D.Error("[AiModelDatabaseAssets]\n", string.Concat(Models.Select(Row)));

    private static string Row(AiModel model)
    {
        var p = model.Properties;
        // The position of a cell decides its column, so the order must follow the sheet: ally
        // bounds come before enemy bounds, four cells each. A property added or moved here needs
        // the same change there.
        object[] cells =
        [
            model.Id, .. Cells(model.Availability.Ally), .. Cells(model.Availability.Enemy),
            p.VisionAngle, p.VisionDistance, p.HearingDistance,
            p.MoveWhenShooting, p.MovementSpeedMultiplier, p.MovementSpeedMultiplierRnd, p.RotationToTargetSpeed,
            p.AttackDelay, p.AttackDelayRnd, p.RocketLauncherHomingFireProbability,
            p.AimingSpeedDuration, p.AimingDistancePenalty, p.AimingShootingFov, p.AimingShootingNoise,
            p.StrafeAbility, p.StrafeStepDistance, p.StrafeSpeedMultiplier, p.StrafeSpeedMultiplierRnd,
            p.AttackAreaMin, p.AttackAreaMax, p.AttackAreaSpeedMultiplier,
            p.CommonResistance, p.DamageMultiplier, p.DamageToBotsMultiplier,
        ];
        // Floats get two decimals, so 8 becomes 8.00 and finer digits are lost; other cells print
        // as they are. The weapon list's key follows on a line of its own.
        return $"{string.Join(';', cells.Select(cell => cell is float number ? $"{number:F2}" : cell))}\n{p.PreferredWeaponsList}\n";
    }

    private static object[] Cells(BotRoundsAvailability rounds) =>
        [rounds.AvailableAfter, rounds.AvailableBefore, rounds.FromStart, rounds.ToTheEnd];
}
