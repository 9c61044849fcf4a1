/*
 * Checks that one AnimatorController drives the body, the hands and the held item through a shared
 * collection of views. The constructor registers a body built from the first skin, and a test adds
 * hands, an item or weapons as it needs them. Results are read from the animators' states and
 * parameters, or from the muzzle that the body view reports.
 */
using Content.Characters;
using Core.Players;
using Tests;

namespace Game.Tests;

public sealed class AnimatorViewTests : HostTest
{
    private readonly AnimatorViewsCollection _views = new();
    private readonly AnimatorController _controller;
    private readonly SceneObject _body;

    public AnimatorViewTests()
    {
        _body = Bodies.Template(Skin.All[0]).Instantiate();
        _views.SetBody(_body.Add(new BodyAnimatorView()));
        _controller = new(_views);
    }

    [Theory]
    [InlineData(1, "Reload Ammo Left")]
    [InlineData(3, "Reload Open")]
    public void AReloadReachesEveryViewOnTheWeaponsOwnLayer(int type, string state)
    {
        var graph = new AnimationGraph<ArmsPose>(default);
        // Four layers with the same state names, so the weapon type can serve as the layer index
        // and the test can tell which state was chosen for it.
        for (var i = 0; i <= 3; i++)
        {
            var layer = graph.AddLayer(AnimatorIds.WeaponTypeInteger);
            Array.ForEach(["Idle", "Reload Ammo Left", "Reload Open"], name => layer.State(name));
        }

        var hands = new SceneObject("Hands");
        var animator = hands.Add(new RigAnimator<ArmsPose>(graph, FirstPersonArms.Template(Skin.All[0])
            .Instantiate().Get<FirstPersonArms>()));
        _views.SetHands(hands.Add(new HandsAnimatorView()));
        // This view has no animator beside it, and the calls below must cope with that.
        _views.SetItem(new SceneObject("Item without an animator").Add(new HandsAnimatorView()));

        _controller.SetLayer(type);
        _controller.Shoot();
        _controller.StartReload(1);

        // No frame has been stepped yet, so the hands enter the reload state at once; the body is
        // given three frames. The reload also clears the shot trigger set just before.
        Assert.True(animator.IsIn(state));
        Assert.False(animator.Parameters.GetBool(AnimatorIds.ShootTrigger));
        Step(3);
        Assert.True(_body.GetInChildren<Animator>().IsIn(AnimatorIds.ReloadTrigger));
    }

    [Theory]
    [InlineData(-0.8f, 0.1f, -2.4f)]
    [InlineData(0.8f, -0.5f, -1.5f)]
    public void OnlyAPureStrafeDrivesTheSpeedFromTheSide(float x, float y, float speed)
    {
        _controller.SetMoveDirection(new(x, y));
        StepSeconds(1);

        Assert.Equal(speed, _body.GetInChildren<Animator>().Parameters.GetFloat(AnimatorIds.Velocity), 0.01f);
    }

    [Fact]
    public void ShotsComeFromTheWeaponInTheRightHandOrElseFromTheBody()
    {
        var view = (IWeaponView)_views.Body!;
        Assert.Same(_body, view.Muzzle);

        foreach (var weapon in new SceneObject[] { new("First"), new("Second") })
        {
            var muzzle = weapon.Add(new PlayerWeaponView { Muzzle = weapon.Child("Muzzle"), CaseEjector = null }).Muzzle;
            _body.Get<PlayerAttachPointsView>().Attach(weapon, EAttachPointKeys.WeaponTps);
            _controller.SetLayer(1);
            Assert.Same(muzzle, view.Muzzle);
            // Takes the weapon out of the hand, so that the second pass has to find the new muzzle
            // and not the first one.
            weapon.SetParent(null);
        }
    }
}
