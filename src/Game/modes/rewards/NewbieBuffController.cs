using Core.Players;
using Core.PlayersCharacter;
using Orvo.DataService;

namespace Game.Common.Gameplay;

/// <summary>Protects a new player in the first few scenes, when the switch for it is on.</summary>
public sealed class NewbieBuffController(ABTestSettings settings, IDataService data, ICharacterDatabase characters, NewbieProtectorBuff buff)
    : ILocalPlayerAddedListener
{
    private const string PrefKey = "ABTest.NewbieProtectorBuffUsedAmount";

    public void OnLocalPlayerAdded(PlayerAddedSignal signal)
    {
        var used = data.GetInt(PrefKey, 0);
        if (!settings.UseNewbieProtectorBuff || used >= settings.NewbieProtectorBuffUseAmount)
        {
            return;
        }

        data.SetInt(PrefKey, used + 1);
        data.Save();
        characters.Get(signal.Player.Id).AddBuff(buff);
        Log.Warning("NewbieProtectorBuff applied.");
    }
}
