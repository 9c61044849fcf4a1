/*
 * Keeps the player's default camera in a saved record, starting from CameraId.Fps when nothing is
 * stored.
 */
using Orvo.DataService;

namespace Core.Shared;

public interface ICameraSettings
{
    CameraId DefaultCamera { get; set; }
}

public sealed class CameraSettingsModel
{
    public string DefaultCamera = CameraId.Fps.ToString();
}

public sealed class CameraSettingsController(IDataService dataService)
    : ASavedRecord<CameraSettingsModel>(dataService, DataKeyName), ICameraSettings
{
    public const string DataKeyName = "CameraSettingsController.Data";

    /// <summary>
    /// The record holds the camera as text, so the CameraId constructor has to accept what ToString
    /// gives.
    /// </summary>
    public CameraId DefaultCamera { get => new(Record.DefaultCamera); set => Change(ref Record.DefaultCamera, value.ToString()); }

    protected override CameraSettingsModel CreateDefaultSettings() => new();
}
