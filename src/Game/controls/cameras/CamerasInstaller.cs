/*
 * Registers the camera system with the container: the shake presets, the view templates, the
 * controllers that take those views, and the services that switch, blend and shake.
 * CamerasDatabase collects the controllers as a list and files them by id. The airplane and kill
 * cameras are not bound here, so switching to either throws unless something else adds it to the
 * database.
 */
using Core.OutlineEffect;
using Game.Common.Cameras;
using Game.Common.Cameras.Rig;
using Game.Common.Cameras.Rig.Shake;
using Orvo.VazUdivuz;

namespace Game.Common.Installers;

public sealed class CamerasInstaller : Installer
{
    public required ShakeCameraItemsDatabaseAssets CameraShakeSettingsDatabaseAssets { get; init; }
    public required Template<RigMainCameraBehaviour> RigMainCameraBehaviour { get; init; }
    public required Template<FpsCameraBehaviour> FpsCameraBehaviour { get; init; }
    public required Template<TpsCameraBehaviour> TpsCameraBehaviour { get; init; }
    public required Template<AirdropCameraBehaviour> AirdropCameraBehaviour { get; init; }
    public required Template<SniperCameraBehaviour> SniperCameraBehaviour { get; init; }
    public required Template<AimCameraBehaviour> AimCameraBehaviour { get; init; }
    public required Template<WalkingCameraBehaviour> WalkingCameraBehaviour { get; init; }

    protected override void InstallBindings()
    {
        // ShakeCameraSettingsDatabase takes this instance in its constructor.
        BindInstance(CameraShakeSettingsDatabaseAssets);
        Services.BindSingleElement(RigMainCameraBehaviour);
        Services.BindSingleElement(FpsCameraBehaviour);
        Services.BindSingleElement(TpsCameraBehaviour);
        Services.BindSingleElement(AirdropCameraBehaviour);
        Services.BindSingleElement(SniperCameraBehaviour);
        Services.BindSingleElement(AimCameraBehaviour);
        Services.BindSingleElement(WalkingCameraBehaviour);

        Bind<CamerasDatabase>().AndSelf();
        Bind<CameraSwitchController>();
        Bind<RigCameraBlendController>().Eager();
        // Each controller takes its view as a constructor argument, so a new rig camera needs a
        // template bound above, a controller bound here and an id of its own, as the database
        // refuses duplicates.
        Bind<AirdropCameraController>().AndSelf();
        Bind<FpsCameraController>().AndSelf();
        Bind<TpsCameraController>().AndSelf();
        Bind<WalkingCameraController>().AndSelf();
        Bind<SniperCameraController>().AndSelf();
        Bind<AimCameraController>().AndSelf();
        Bind<MainCameraProvider>();
        Bind<CameraSignalBus>();
        // Eager because none of the bound camera classes asks for this handler, and until it is
        // built nothing passes switches on to the listeners.
        BindSelf<CameraChangedSignalHandler>().Eager();
        // Serves both as the target of shake requests and as the source of the config that views
        // read. The two roles must share one instance, or requested shakes would not reach the
        // cameras.
        Bind<RigShakeCameraController>();
        Bind<ShakeCameraSettingsDatabase>();
        Bind<OutlineEffectController>();
    }
}
