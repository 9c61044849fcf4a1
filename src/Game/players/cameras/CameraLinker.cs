using Game.Common.Cameras.Rig;

namespace Core.Players;

public interface ICameraLinker
{
    void LinkTo(PlayerId playerId);
}

/// <summary>Hangs the player cameras on a body, and again on each new body that a skin change brings.</summary>
public sealed class CameraLinker(
    IBodyViewDatabase bodyViews,
    FpsCameraController fps,
    TpsCameraController tps,
    AimCameraController aim,
    SniperCameraController sniper,
    AirdropCameraController airdrop) : ICameraLinker, ISkinChangedListener
{
    public void LinkTo(PlayerId playerId)
    {
        var body = bodyViews.Get(playerId).BodyObject;
        fps.Attach(body);
        tps.Attach(body);
        aim.Attach(body);
        sniper.Attach(body);
        airdrop.Attach(body);
    }

    public void OnSkinChanged(SkinChangedSignal signal) => LinkTo(signal.PlayerId);
}
