/*
 * Spawns the hands model from the pool, attaches it to the body view and records its parts for
 * other code. Hands must be there before a melee weapon is spawned, because that weapon is
 * attached through ArmsAttachPointsView.
 */
using Core.Assets;
using Core.Players;

namespace Core.Characters.Arms;

public interface IWeaponHandsSpawner
{
    void SpawnHands(PlayerId playerId, EPlayerType playerType);

    void DespawnHands(PlayerId playerId, EPlayerType playerType);
}

/// <summary>Gives the local player the first-person hands of its skin. Nobody else has any.</summary>
public sealed class WeaponHandsSpawner(
    IPool pool,
    IBodyViewDatabase bodyViews,
    IProfileDatabase profiles,
    IAnimatorViewsCollectionDatabase animatorViews,
    ISpringRotation springRotation) : IWeaponHandsSpawner
{
    /// <summary>
    /// Drops the text "Skin" wherever it occurs: "SkinRed" gives "Arm_Character_Red".
    /// </summary>
    public static string TemplateName(SkinId skin) => "Arm_Character_" + skin.Value.Replace("Skin", "");

    public void SpawnHands(PlayerId playerId, EPlayerType playerType)
    {
        if (playerType != EPlayerType.Local)
        {
            return;
        }

        var hands = pool.Spawn(TemplateName(profiles.Get(playerId).Skin));
        animatorViews.Get(playerId).SetHands(hands.Add(new HandsAnimatorView()));

        var bodyView = bodyViews.Get(playerId);
        bodyView.AttachPointsView.Attach(hands, EAttachPointKeys.WeaponFps);
        bodyView.HandsObject = hands;
        bodyView.ArmsAttachPointsView = hands.Get<ArmsAttachPointsView>();
        // Must follow Attach, which gives the hands their parent.
        springRotation.SetTransform(hands.Parent!);
    }

    public void DespawnHands(PlayerId playerId, EPlayerType playerType)
    {
        var bodyView = bodyViews.Get(playerId);
        if (playerType != EPlayerType.Local || bodyView.HandsObject is not { } hands)
        {
            return;
        }

        // The view was added at spawn, so it is removed before the model returns to the pool;
        // otherwise the next spawn would add a second one.
        hands.Get<HandsAnimatorView>().Destroy();
        pool.Despawn(hands);
        animatorViews.Get(playerId).SetHands(null);
        bodyView.HandsObject = null;
    }
}
