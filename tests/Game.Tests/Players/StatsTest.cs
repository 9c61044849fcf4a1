/*
 * Wires the character, aura and buff services into a container without loading a scene, and gives
 * derived tests one participant, Hero, to work on. Join adds the database entries for a player and
 * revives it, and Live then advances the observers frame by frame. Stats and BaseStats look the
 * character up on each access, so they show its present models.
 */
using Content;
using Core.Abilities.Database;
using Core.Characters;
using Core.Players;
using Core.PlayersCharacter;
using Core.PlayersCharacter.Database;
using Core.PlayersDamage;
using Game.Common.Installers;
using Tests;

namespace Game.Tests;

/// <summary>The stats, aura and buff services on the shipped data, with participants that have no bodies.</summary>
public abstract class StatsTest : HostTest
{
    private readonly GameData _data = new();

    protected StatsTest()
    {
        Services.BindInstance(_data.Characters);
        Services.BindInstance(_data.Auras);
        Services.BindInstance(_data.Passives);
        Services.Bind<CharacterModelDatabase>();
        Services.Bind<AurasParametersDatabase>();
        Services.Bind<PassiveAbilityItemsDatabase>();
        Services.BindInstance(_data.Abilities);
        Services.Bind<AbilityItemsDatabase>();
        new PlayersInstaller().Install(Services);
        // Must exist before Hero joins, since Join ends in Revive, which calls this observer.
        Observer = Services.Create<CharacterAurasObserver>();
        Hero = Join("1");
    }

    protected ServiceContainer Services { get; } = new();
    protected CharacterAurasObserver Observer { get; }
    protected Player Hero { get; }
    protected CharacterModel Stats => CharacterOf(Hero).CurrentModel;
    protected CharacterModel BaseStats => CharacterOf(Hero).BaseModel;
    protected IAuraApplicator Auras => Services.Resolve<IAuraApplicator>();

    protected Character CharacterOf(Player player) => Services.Resolve<ICharacterDatabase>().Get(player.Id);

    protected Player Join(string id)
    {
        var player = new Player(new(id), EPlayerType.Bot);
        // The character and weapon entries go in before Revive, so the enable handlers find them
        // in the databases.
        Services.Resolve<ICharacterDatabase>().Add(player.Id, new(new(), new(), new()));
        Services.Resolve<IWeaponEntityDatabase>().Add(player.Id, new());
        Revive(player);
        return player;
    }

    /// <summary>
    /// Calls the two enable handlers directly, the enabler first. It also serves to enable a player
    /// who has already joined.
    /// </summary>
    protected void Revive(Player player)
    {
        Services.Create<PlayerCharacterEnabler>().OnPlayerEnable(new(player));
        Observer.OnPlayerEnable(new(player));
    }

    /// <summary>Runs the two observers for at least one frame.</summary>
    protected void Live(float seconds = FrameSeconds)
    {
        var buffs = Services.Create<CharacterBuffsObserver>();
        // Rounding to whole frames absorbs float error in the division: three times FrameSeconds
        // gives 3 updates, never 2 or 4.
        for (var frame = 0; frame < MathF.Round(seconds / FrameSeconds); frame++)
        {
            // The same Observer that saw the players being enabled is advanced here, ahead of the
            // buffs within each frame.
            Observer.Update(FrameSeconds);
            buffs.Update(FrameSeconds);
        }
    }
}
