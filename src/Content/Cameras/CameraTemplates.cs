using Core.OutlineEffect;
using Game.Common.Cameras;
using Game.Common.Cameras.Rig;
using Game.Common.Cameras.Rig.Behaviours;
using Game.Common.Installers;

namespace Content.Cameras;

/// <summary>The main camera and the views that it can take.</summary>
public static class CameraTemplates
{
    public static CamerasInstaller Installer(GameData data) => new()
    {
        CameraShakeSettingsDatabaseAssets = data.CameraShakes,
        RigMainCameraBehaviour = MainCamera(data.CameraBlends),
        FpsCameraBehaviour = View<FpsCameraBehaviour>(data.CameraLenses.Fps),
        TpsCameraBehaviour = View<TpsCameraBehaviour>(data.CameraLenses.Tps),
        AirdropCameraBehaviour = View<AirdropCameraBehaviour>(data.CameraLenses.Airdrop),
        SniperCameraBehaviour = View<SniperCameraBehaviour>(data.CameraLenses.Sniper),
        AimCameraBehaviour = View<AimCameraBehaviour>(data.CameraLenses.Aim),
        WalkingCameraBehaviour = View<WalkingCameraBehaviour>(data.CameraLenses.Walking),
    };

    public static Template<T> View<T>(CameraLens lens) where T : ACameraView, new() => new(typeof(T).Name, root =>
    {
        root.Add(new VirtualCamera { FieldOfView = lens.FieldOfView, Offset = lens.Offset, WallClearance = lens.WallClearance });
        root.Add<PerlinNoiseModifier>();
        return root.Add(new T { MinAngle = lens.Pitch.X, MaxAngle = lens.Pitch.Y });
    });

    private static Template<RigMainCameraBehaviour> MainCamera(CameraBlendConfig blends) => new("MainCamera", root =>
    {
        root.Add<Camera>();
        root.Add<OutlineCameraEffect>();
        return root.Add(new RigMainCameraBehaviour { Director = root.Add<CameraDirector>(), BlendConfig = blends });
    });
}

public sealed record CameraLenses(
    CameraLens Fps, CameraLens Tps, CameraLens Aim, CameraLens Sniper, CameraLens Airdrop, CameraLens Walking, CameraLens Airplane);

/// <param name="FieldOfView">Vertical, in degrees. Zoom is nothing but a narrower lens.</param>
/// <param name="Pitch">How far the player may look down and up.</param>
/// <param name="Offset">Where the camera stands in its mount's space.</param>
/// <param name="WallClearance">How far it keeps in front of walls; 0 for a camera that needs no such care.</param>
public sealed record CameraLens(float FieldOfView, Vector2 Pitch = default, Vector3 Offset = default, float WallClearance = 0);
