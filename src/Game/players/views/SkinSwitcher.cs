using System.Collections;
using Core.GameMode.SceneSwitcher;
using Core.Shared;
using Engine.Extensions.Runtime.RoutineManager;

namespace Core.Players;

public interface ISkinSwitcher
{
    void Switch(PlayerId playerId, SkinId skinId);
}

/// <summary>Saves the local player's choice of skin, and announces it once the new body can be spawned.</summary>
public sealed class SkinSwitcher(
    IPlayerBus playerBus,
    IProfileDatabase profileDatabase,
    ILocalPlayerProfile localPlayerProfile,
    ISkinPreloader skinPreloader,
    IRoutineSceneManager routines) : ISkinSwitcher
{
    public void Switch(PlayerId playerId, SkinId skinId)
    {
        profileDatabase.Get(playerId).Skin = skinId;
        localPlayerProfile.SkinName = skinId.Value;
        routines.StartRoutine(AnnounceWhenLoaded(playerId, skinId));
    }

    private IEnumerator AnnounceWhenLoaded(PlayerId playerId, SkinId skinId)
    {
        var preload = skinPreloader.PreloadSkin(skinId.Value);
        yield return preload;
        preload.GetAwaiter().GetResult();

        // The body is built from the profile, which may by now name a later choice that is still loading.
        if (profileDatabase.Get(playerId).Skin == skinId)
        {
            playerBus.Fire(new SkinChangedSignal(playerId, skinId, EPlayerType.Local));
        }
    }
}
