/*
 * Plays the shield, the hunt, the outlines and the indicators over characters in a running game. A
 * test sets its stage first, with victims, walls and teams, then selects an ability and starts it
 * by key or through the controller. It reads the models, views and signals only after the steps or
 * seconds that the game needs to catch up. What the player would see is read from the views
 * themselves, such as the outline number on a body's renderer, which OutlineOf fetches.
 */
using Core.Abilities;
using Core.OutlineEffect;
using Core.Players;
using Core.Shared;
using Game.Common.Abilities.Shield;
using Game.Common.Cameras;
using Game.Common.Input;
using Game.Common.Outlines;
using Game.Common.Ui.CharacterIndicators;
using Game.Inventory;

namespace Game.Tests;

public sealed class AbilityTests : BulletTest
{
    private IAbilitiesController Abilities => Play.Get<IAbilitiesController>();

    [Fact]
    public void TheKeyRunsAnAbilityThroughItsRoundAndItLeavesNothingBehind()
    {
        Play.WaitUntil(() => Me.Character.CurrentModel.Invulnerability <= 0);
        // Taken before the shield goes up: the speed must fall below this while it is held and
        // come back to exactly this afterwards.
        var speed = Me.Character.CurrentModel.MovementSpeed;
        List<EAbilityState> states = [];
        // Subscribed before the ability is selected, so a state signalled by the mere selection
        // would show up as an extra entry in the final comparison.
        Play.Get<IPlayerBusSubscriber>().Subscribe<AbilityStateChangedSignal>(signal => states.Add(signal.State));
        Abilities.SelectAbility(MyId, new("Shield"));
        Play.Step(2);

        Play.Tap(Key.G);
        Play.Step();
        Assert.NotNull(Me.BodyView.AbilityShield);
        Assert.True(Me.Character.CurrentModel.MovementSpeed < speed);

        Play.WaitUntil(() => states.Count == 2, seconds: 10);
        // The second state is the cooldown, and a key pressed during it must not raise the shield
        // again.
        Play.Tap(Key.G);
        Assert.Null(Me.BodyView.AbilityShield);
        Assert.Equal(speed, Me.Character.CurrentModel.MovementSpeed);

        Play.WaitUntil(() => states.Count == 3, seconds: 30);
        Assert.Equal([EAbilityState.Active, EAbilityState.Cooldown, EAbilityState.Ready], states);
    }

    // Sent to the card when the first shield went up, the barrier's meshes were some 0.3 MB of garbage in that frame.
    [Fact]
    public void TheFirstShieldToGoUpIsTheBarrierParkedWhileTheLevelLoaded()
    {
        var template = Play.Get<ShieldAbilitySettings>().ShieldTemplate;
        // Climbs from every mesh, inactive ones included, to the nearest object named like the
        // template, and keeps those not active. The set folds the several meshes of one barrier
        // into a single entry.
        HashSet<SceneObject> parked = [.. Play.Host.Scenes.FindAll<MeshRenderer>(includeInactive: true)
            .Select(renderer => Ancestors(renderer.Owner).FirstOrDefault(owner => owner.Name == template)).OfType<SceneObject>()
            .Where(barrier => !barrier.IsActiveInScene)];
        Assert.Single(parked);

        Play.WaitUntil(() => Me.Character.CurrentModel.Invulnerability <= 0);
        Abilities.SelectAbility(MyId, new("Shield"));
        Play.Step(2);
        Play.Tap(Key.G);
        Play.Step();

        // Compares the object itself with those found before the key was pressed, so a barrier
        // newly built under the same name would fail.
        Assert.Contains(Me.BodyView.AbilityShield!, parked);

        static IEnumerable<SceneObject> Ancestors(SceneObject of)
        {
            // Starts with the object itself, as a mesh may sit on the barrier's own root.
            for (var owner = of; owner is not null; owner = owner.Parent)
            {
                yield return owner;
            }
        }
    }

    [Fact]
    public void AShieldWeakensOnlyFireFromTheFrontAndFallsWithItsOwner()
    {
        Use("Weapon.Pistol");
        var (facing, turnedAway) = (Victim(new(0, 0, 8)), Victim(new(4, 0, 8), yaw: 0));
        // The order matters below: the first wound is that of the victim facing the shooter, the
        // second that of the one turned away.
        foreach (var victim in new[] { facing, turnedAway })
        {
            Abilities.SelectAbility(victim, new("Shield"));
            Abilities.ActivateAbility(victim);
            FireAt(victim);
        }

        var shield = (ShieldAbility)Abilities.GetAbility(facing)!;
        // The shot in the back does full damage and serves as the measure. If it did 40 and the
        // modifier were 0.5, the shot from the front would have to do 19 to 21.
        Assert.Equal(Wounds[1].Damage.Amount * shield.ResistanceModifier, Wounds[0].Damage.Amount, tolerance: 1);
        // Both victims hold a shield, but only the shot from the front may strike one.
        Assert.Single(Effects, "Shield.Impact");

        CharacterOf(facing).CurrentModel.Health = 0;
        Play.Step(2);
        // No cooldown is waited out here, so the death itself has to make the ability ready again.
        Assert.Equal(EAbilityState.Ready, shield.State);
        Assert.Null(Play.Get<IBodyViewDatabase>().Get(facing).AbilityShield);
    }

    [Fact]
    public void TheShieldAndTheSightsLowerEachOther()
    {
        Play.Get<IInventoryGiveController>().TryGive(MyId, new("Weapon.Rifle"), 1);
        Play.WaitUntil(() => Play.MyArms.Weapon.WeaponInstance is not null);
        Play.WaitUntilArmed();
        Play.MyWeapon.MagazineAmount = 5;
        Abilities.SelectAbility(MyId, new("Shield"));
        Play.Get<PlayerControls>().Aim.Fire();
        Play.WaitUntil(() => Play.MyArms.Weapon.WasAiming);

        // First the shield must lower the sights and stay up itself; then aiming again must end
        // the shield, which goes into its cooldown.
        Abilities.ActivateAbility(MyId);
        Play.WaitUntil(() => !Play.MyArms.Weapon.WasAiming, seconds: 1);
        Assert.Equal(EAbilityState.Active, Abilities.GetAbilityState(MyId));

        Play.Get<PlayerControls>().Aim.Fire();
        Play.Step(5);
        Assert.Equal(EAbilityState.Cooldown, Abilities.GetAbilityState(MyId));
    }

    [Fact]
    public void AHuntOutlinesNearEnemiesThroughWallsWhileItLasts()
    {
        Block(new(0, 2, 4), new(20, 4, 1));
        // An enemy within reach, an enemy too far off, and one who joins the player's team on the
        // next line, all beyond the wall. Only the first may be outlined.
        PlayerId[] others = [Victim(new(0, 0, 20)), Victim(new(0, 0, 110)), Victim(new(2, 0, 20))];
        Me.Character.Team = CharacterOf(others[2]).Team = EPlayerTeam.Alpha;
        // The hunt starts with the player's back to the others, and he turns to them only
        // afterwards, so the outline must not depend on who was in view at the start.
        StandAt(Vector3.Zero, yaw: 180);
        Play.WaitSeconds(0.3f);
        Abilities.SelectAbility(MyId, new("Hunt"));
        Abilities.ActivateAbility(MyId);

        StandAt(Vector3.Zero);
        Play.WaitSeconds(0.3f);
        Assert.Equal([1, null, null], others.Select(OutlineOf));

        Abilities.CooldownAbility(MyId);
        // Read without a step in between: ending the hunt has to clear the outline at once.
        Assert.Null(OutlineOf(others[0]));
    }

    [Fact]
    public void EachOutlineColourIsDrawnMultipliedByItself()
    {
        var camera = Play.Get<IMainCameraProvider>().Get();
        camera.Owner.Get<OutlineCameraEffect>().SetSettings(new() { LineColor0 = new(0.5f, 0.2f, 1, 0.8f), LineColor1 = new(0.1f, 0.9f, 0) });
        Play.WaitSeconds(0.1f);

        var style = Assert.NotNull(camera.Outlines);
        // Alpha is squared like the colours: 0.5 gives 0.25 and 0.8 gives 0.64. The second colour
        // names no alpha and comes out at 1. Rounding to four places takes away the float error.
        Assert.Equal([0.25f, 0.04f, 1f, 0.64f, 0.01f, 0.81f, 0f, 1f], Channels(style.Color0).Concat(Channels(style.Color1)).Select(Round));

        static float[] Channels(Color colour) => [colour.R, colour.G, colour.B, colour.A];
        static float Round(float channel) => MathF.Round(channel, 4);
    }

    [Fact]
    public void APlateGivesWayToAWallAndAnUnseenDeathIsMarkedUntilTheBodyIsSeen()
    {
        var victim = Victim(new(0, 0, 10));
        // Fetched once and read again after each change, so the test counts on these being the
        // pools' live collections.
        var (plates, deaths) = (Play.Get<ICharacterIndicatorsPool>().Active, Play.Get<ICharacterDeathIndicatorsPool>().Active);
        Assert.True(plates[victim].IsVisible);

        var wall = Block(new(0, 2, 5), new(6, 4, 1));
        Play.WaitSeconds(0.3f);
        Assert.False(plates[victim].IsVisible);

        CharacterOf(victim).CurrentModel.Health = 0;
        Play.WaitSeconds(0.3f);
        // Behind the wall the plate was only hidden; with the death it leaves the pool, and the
        // death mark takes its place.
        Assert.False(plates.ContainsKey(victim));
        Assert.True(deaths[victim].IsVisible);

        wall.Destroy();
        Play.WaitSeconds(0.3f);
        Assert.Equal(0, deaths.Count);
    }

    [Fact]
    public void ATeammateThatStepsBehindAWallIsOutlinedForAWhile()
    {
        var outlines = Play.Get<IOutlineEffectController>();
        // This timer and the policy below are made by the test, so the test also has to connect
        // the policy to the signals and move the timer on by hand.
        var timers = new OutlineTimerController(new() { OutlineTime = 3 }, outlines);
        var policy = new FriendHighlightOutlineController(Play.Get<ICharacterDatabase>(), outlines, timers, Play.Get<IGameSettings>());
        policy.Enabled = true;
        policy.OnLocalPlayerAdded(new(Me.Player, Play.Get<IProfileDatabase>().Get(MyId)));
        Play.Get<IPlayerBusSubscriber>().Subscribe<PlayerCameraVisibilityChangedSignal>(policy.OnPlayerCameraVisibilityChanged);
        var (friend, enemy) = (Victim(new(0, 0, 10)), Victim(new(1, 0, 10)));
        Me.Character.Team = CharacterOf(friend).Team = EPlayerTeam.Alpha;

        Block(new(0, 2, 5), new(6, 4, 1));
        Play.WaitSeconds(0.3f);
        // Of the 3 seconds 2.9 have passed and the outline still stands; the 0.2 added below makes
        // 3.1 and ends it.
        timers.Update(2.9f);
        Assert.Equal((0, null), (OutlineOf(friend), OutlineOf(enemy)));

        timers.Update(0.2f);
        Assert.Null(OutlineOf(friend));
    }

    /// <summary>
    /// Null means no outline. Zero is an outline of its own, the teammate's, so the two must not be
    /// confused.
    /// </summary>
    private int? OutlineOf(PlayerId id) => Play.Get<IBodyViewDatabase>().Get(id).BodyObject.GetInChildren<OutlineView>().Renderer.Outline;
}
