using Core.Abilities;
using Core.Database;
using Core.Players;

namespace Game.Common.Abilities.Grenade;

/// <summary>Has no effect, and <see cref="AbilitiesFabric"/> does not offer it.</summary>
public sealed class GrenadeAbility(PlayersContext players, IPlayerBus bus, ILocalPlayerProvider localPlayer)
    : ABaseAbility(players, bus, localPlayer);
