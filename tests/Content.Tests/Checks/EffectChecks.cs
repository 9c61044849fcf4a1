/*
 * Checks, in a running Camp, that the effects and sounds named in the data exist and are of the
 * kind their users need. Effect names go through AssertAre, which spawns each one and looks for a
 * component; sounds are looked up in the sound database by skin.
 */
using Content.Characters;
using Core.Assets;
using Core.Explosions;
using Core.Inventory.Weapons;
using Core.Weapons;
using Core.Weapons.BulletEffects;
using Core.Weapons.Bullets;
using Engine.Extensions.Audio;
using Game.Common.Audio;

namespace Content.Tests;

public sealed class EffectChecks : ContentCheck
{
    [Fact]
    public void EveryAmmunitionAndExplosiveHasEffectsOfTheRightKind()
    {
        var selector = Camp.Get<IBulletEffectsSelector>();
        foreach (var ammo in Enum.GetValues<EWeaponAmmunition>())
        {
            var row = selector.SelectWith(ammo);
            // Each ammunition needs a row for the default tag, besides those for particular
            // surfaces.
            Assert.Contains(row.Tags, surface => surface.Tag == BulletEffectsForTag.DefaultTag);
            AssertAre<IRaycastBulletView>(row.BulletTemplate);
            AssertAre<ParticleEmitter>(row.MuzzleFlashEffect, row.CaseEjectionEffect);
            AssertAre<ContactEffectBehaviour>(row.PlayerImpactEffect, row.PlayerDeathImpactEffect, row.BloodSplash);
            AssertAre<ContactEffectBehaviour>(row.Tags.SelectMany(surface => new[] { surface.ImpactEffect, surface.DecalEffect }));
        }

        AssertAre<IRaycastBulletView>(Camp.Get<WeaponsSettings>().RocketLauncherBulletTemplate);
        AssertAre<ExplosionEffectBehaviour>(Camp.Get<IExplosivesInfoDatabase>().Items.Select(explosive => explosive.TemplateFx));
    }

    [Fact]
    public void EverySkinCanBeHeardToBreatheAndToDie()
    {
        var sounds = Camp.Get<ISoundDatabase>();
        // A skin without a breath entry fails as well, since the dictionary's indexer throws for a
        // missing key.
        var breaths = Camp.Get<AudioSettings>().SkinsBreaths.Breaths.ToDictionary();
        Assert.All(
            Skin.All,
            skin => Assert.True(sounds.Has(breaths[skin.Id]) && sounds.Has(Camp.Get<ISoundIdProvider>().PlayerDeathId(skin.Id))));
    }

    /// <summary>
    /// Empty names are skipped, so an effect may be left out, but a name that is given must spawn
    /// an object with a T on it or below it.
    /// </summary>
    private void AssertAre<T>(params IEnumerable<string> templates) where T : class =>
        Assert.All(templates.Where(name => name.Length > 0), name => Assert.NotNull(Camp.Get<IPool>().Spawn(name).FindInChildren<T>()));
}
