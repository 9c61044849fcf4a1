namespace Core.Characters.Arms;

public interface IWeaponHandsSpawner
{
    void SpawnHands(PlayerId playerId, EPlayerType playerType);

    void DespawnHands(PlayerId playerId, EPlayerType playerType);
}
