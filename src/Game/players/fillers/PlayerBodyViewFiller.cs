/*
 * Stores empty view records for a new participant, then calls the body, hitting and sound builders
 * and the hands spawner in that order; the builders get only an id, so the records go in first.
 */
using Core.Characters.Arms;

namespace Core.Players;

/// <summary>Puts a new participant's body into the scene, with its contacts and sounds, and the local player's cameras and hands.</summary>
public sealed class PlayerBodyViewFiller(
    IBodyViewDatabase bodyViews,
    IAnimatorViewsCollectionDatabase animatorViews,
    IBodyViewsBuilder bodyBuilder,
    IBodyViewHittingBuilder hittingBuilder,
    IBodyViewSoundBuilder soundBuilder,
    ILocalPlayerProvider localPlayer,
    ICameraLinker cameraLinker,
    IWeaponHandsSpawner handsSpawner) : IPlayerFiller
{
    public void OnAdded(PlayerAddedSignal signal)
    {
        var id = signal.Player.Id;
        bodyViews.Add(id, new BodyView());
        animatorViews.Add(id, new AnimatorViewsCollection());

        bodyBuilder.Build(id);
        if (localPlayer.IsLocal(id))
        {
            // LinkTo reads BodyObject from the stored view, so it follows the build. CameraLinker
            // has a single set of cameras, which is why other participants are not linked.
            cameraLinker.LinkTo(id);
        }

        hittingBuilder.Build(id);
        soundBuilder.Build(id);
        handsSpawner.SpawnHands(id, signal.Player.Type);
    }

    public void OnRemoved(PlayerRemovedSignal signal) => bodyViews.Remove(signal.Player.Id);
}
