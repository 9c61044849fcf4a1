/*
 * Checks the HUD's ability button against a stub ability whose state the key alone drives.
 * Switchable takes the calls made on it, stores the new state and fires the signal on the player
 * bus, from which the button learns of the change. Its timer values are fixed, so the cooldown
 * display can be compared exactly.
 */
using Core.Abilities;
using Core.Abilities.Database;
using Core.Database;
using Core.Players;
using Game.Common.Windows;

namespace Game.Tests;

public sealed class AbilityButtonTests : ArmsTest
{
    [Fact]
    public void TheKeyStartsAndEndsAnEndlessAbilityEvenAfterTheScope()
    {
        var button = Play.Get<WeaponButtonsPanelView>().AbilityButtonView;
        Assert.False(button.AbilityButton.IsUsable);
        var ability = new Switchable(Me.Player.Id, Play.Get<IPlayerBus>());
        var players = Play.Get<PlayersContext>();
        if (!players.Has<AbilityEntity>(Me.Player.Id))
        {
            players.Add(Me.Player.Id, new AbilityEntity());
        }

        players.Get<AbilityEntity>(Me.Player.Id).Ability = ability;
        // Going into the scope and back switches the panels, after which the key must still work.
        Play.Get<IPanelsFsm>().Switch(EPanelsFsmState.SniperAiming);
        Play.Get<IPanelsFsm>().SwitchToPreviousState();
        Play.Step(2);

        // The first tap starts the ability, the second ends it into cooldown, and the third must
        // change nothing while that lasts.
        foreach (var expected in (EAbilityState[])[EAbilityState.Active, EAbilityState.Cooldown, EAbilityState.Cooldown])
        {
            Play.Tap(Key.G);
            Play.Step();
            Assert.Equal(expected, ability.State);
            Assert.Equal(expected == EAbilityState.Active, button.AbilityIconImage.IsRunning);
        }

        // 4.2 s left is shown rounded up as 5, and 4.2 of 10 fills 0.42.
        Assert.Equal(("5", 0.42f), (button.CooldownTimerText.Text, MathF.Round(button.CooldownTimerProgressImage.FillAmount, 2)));

        // The ability is made ready first, so that death alone can be what stops the next tap.
        ability.CompleteCooldown();
        Die();
        Play.Tap(Key.G);
        Assert.Equal(EAbilityState.Ready, ability.State);
    }

    private sealed class Switchable(PlayerId owner, IPlayerBus bus) : IAbility
    {
        // Any id that has an icon.
        public AbilityId Id => new("Ad");
        public EAbilityState State { get; private set; }
        public float StateTimer => 4.2f;
        public float CooldownTime => 10;
        public bool IsEndless => true;

        public void Init(PlayerId ownerId, AbilityItem abilityItem) => throw new NotSupportedException();

        public void Update(float deltaTime) { }

        public void Activate() => Become(EAbilityState.Active);

        public void Deactivate() => Become(EAbilityState.Ready);

        public void Cooldown() => Become(EAbilityState.Cooldown);

        public void CompleteCooldown() => Become(EAbilityState.Ready);

        private void Become(EAbilityState state)
        {
            State = state;
            bus.Fire(new AbilityStateChangedSignal(owner, Id, state, Deactivation: false));
        }
    }
}
