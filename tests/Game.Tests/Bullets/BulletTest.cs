using Core.Characters.Weapons;
using Core.Explosions;
using Core.Inventory.Items;
using Core.Inventory.Weapons;
using Core.Players;
using Core.PlayersCharacter;
using Core.PlayersDamage;
using Core.Weapons.BulletEffects;
using Core.Weapons.Bullets;

namespace Game.Tests;

/// <summary>The yard, with shots fired along exact lines and a record of what they did.</summary>
public abstract class BulletTest : YardTest
{
    protected BulletTest()
    {
        var bus = Play.Get<IPlayerBusSubscriber>();
        bus.Subscribe<PlayerDamageSignal>(Wounds.Add);
        bus.Subscribe<PlayerDeadSignal>(Deaths.Add);
        bus.Subscribe<PlayerShotSignal>(Shots.Add);
        Play.Get<IExplosionBusSubscriber>().Subscribe<ExplosionSignal>(Blasts.Add);
    }

    protected List<PlayerDamageSignal> Wounds { get; } = [];
    protected List<PlayerDeadSignal> Deaths { get; } = [];
    protected List<PlayerShotSignal> Shots { get; } = [];
    protected List<ExplosionSignal> Blasts { get; } = [];
    protected WeaponInstance Weapon { get; private set; } = null!;
    protected PlayerId MyId => Me.Player.Id;
    protected int LiveBullets => Play.Get<IBulletDatabase>().All.Count;

    /// <summary>The names of the effects that are out of the pool.</summary>
    protected static List<string> Effects =>
        [.. Scenes.Current.FindAll<ContactEffectBehaviour>().Select(effect => effect.Owner.Name).Order()];

    /// <summary>Makes the weapon that the next shots come from. It is in nobody's hands.</summary>
    protected void Use(string weapon) =>
        Weapon = Play.Get<IWeaponInstancesDatabase>().Get(Play.Get<IItemsFactory>().Create(new(weapon)).InstanceId);

    protected void Fire(Vector3 from, Vector3 at, IBulletMovingStrategy? flight = null, float dispersion = 0)
    {
        Play.Get<IShootingController>().Shoot(MyId, Weapon.TargetInstanceId, new(Origin + from, at - from), new Spread(dispersion), flight);
        Play.Step(2);
    }

    /// <summary>Fires level at a limb from three metres in front of it.</summary>
    protected void FireAt(PlayerId target, EBodyLimb limb = EBodyLimb.Body)
    {
        var hitbox =
            Play.Get<IBodyViewDatabase>().Get(target).BodyObject.FindAllInChildren<BodyLimbBehaviour>().First(part => part.Limb == limb);
        var centre = hitbox.Owner.Position - Origin;
        Fire(centre + Vector3.Back * 3, centre);
    }

    protected Character CharacterOf(PlayerId id) => Play.Get<ICharacterDatabase>().Get(id);

    protected float HealthOf(PlayerId id) => CharacterOf(id).CurrentModel.Health;

    /// <summary>A participant whose protection from spawning has run out.</summary>
    protected PlayerId Victim(Vector3 position, float yaw = 180)
    {
        var id = new PlayerId($"victim{Play.Get<IPlayersDatabase>().Values.Count}");
        Play.Get<IPlayersDatabase>().Add(id, new Player(id, EPlayerType.Remote));
        Play.Get<IProfileDatabase>().Add(id, new Profile(id) { Skin = Play.Get<IProfileDatabase>().Get(MyId).Skin });
        Play.Get<IPlayersManager>().Add(id);
        Play.Step();
        Play.Get<ICharacterContextDatabase>().Get(id).Place(Origin + position, Quaternion.Euler(0, yaw, 0));
        Play.Step(2);
        Play.WaitUntil(() => CharacterOf(id).CurrentModel.Invulnerability <= 0);
        return id;
    }

    private sealed record Spread(float Dispersion) : IShootingModifier;
}
