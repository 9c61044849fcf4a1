/*
 * At each enabling, copies the first stored model over both the base and the current stats, and
 * sets the status last so that the copy cannot overwrite it.
 */
using Core.Characters;

namespace Core.Players;

/// <summary>Starts every life from the same stats.</summary>
public sealed class PlayerCharacterEnabler(ICharacterDatabase characters, ICharacterModelDatabase models) : IPlayerEnableListener
{
    public void OnPlayerEnable(PlayerEnableSignal signal)
    {
        var character = characters.Get(signal.Player.Id);
        var model = models.First();
        model.CopyTo(character.BaseModel);
        model.CopyTo(character.CurrentModel);
        character.CurrentModel.Status = ECharacterStatus.Alive;
    }
}
