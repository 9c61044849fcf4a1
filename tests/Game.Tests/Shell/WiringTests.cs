/*
 * Pins the order in which the GunfightDay scene's services are registered. The one test opens the
 * scene through Scenario, resolves whole collections from the scene's services and compares the
 * types it gets, in sequence, with the expected lists.
 */
using Core.Abilities;
using Core.Ai;
using Core.Ai.Behaviours;
using Core.Players;
using Core.Weapons.Accuracy;
using Game.Common.Audio;
using Game.Common.Debugging;
using Game.Common.Gameplay;
using Game.Gunfight;
using Playtest;

namespace Game.Tests;

/// <summary>The installers' order is the order in which a participant is built and listeners are called.</summary>
public sealed class WiringTests
{
    [Fact]
    public void ParticipantsAreBuiltAndTimeIsCalledOutInBindingOrder()
    {
        using var game = Scenario.In(EScene.GunfightDay);
        var services = game.Host.Project.SceneServices!;

        // Each filler may rely on the records of those before it.
        string[] fillers =
        [
            nameof(PlayerCharacterFiller), nameof(PlayerInventoryFiller), nameof(PlayerBodyFiller), nameof(PlayerBodyViewFiller),
            nameof(PlayerWeaponEntityFiller), nameof(PlayerDamageableFiller), nameof(PlayerCharacterControlsFiller),
            nameof(PlayerCharacterContextFiller), nameof(PlayerArmsContextFiller), nameof(BotAiFiller), nameof(AiBehaviourFiller),
            nameof(PlayerAuraFiller), nameof(PlayerAbilityEntityFiller), nameof(WeaponAccuracyModelFiller), nameof(GunfightBotAiFiller),
        ];
        // Both sequences must match in length and position, so a filler that is added, dropped or
        // moved fails here until the list above is changed with it.
        Assert.Equal(fillers, services.ResolveAll<IPlayerFiller>().Select(filler => filler.GetType().Name));

        Assert.Equal(
            [typeof(GunfightTimeSoundController), typeof(CaptureTimeSoundController)],
            services.ResolveAll<IGameTimeSoundController>().Select(sound => sound.GetType()));
        // Resolving the single strategy must yield the decorator, not the strategy that it wraps.
        Assert.IsType<DebugWeaponChooseDecorator>(game.Get<IChooseWeaponStrategy>());
    }
}
