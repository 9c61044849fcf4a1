/*
 * Tests small scene components one at a time: animations, a turntable, a skin preview and a
 * loading screen. Most hang on a holder object made anew for each test, and time moves on by
 * explicit steps, so the expected values depend on the number of frames between calls.
 */
using Content.Screens;
using Game.Common;
using Game.Common.Components;

namespace Tests;

public sealed class SmallComponentTests : HostTest
{
    private readonly SceneObject _holder;

    public SmallComponentTests() => _holder = new("Holder");

    [Fact]
    public void TheAlphaRunsDownAndUpAgain()
    {
        var image = _holder.Add<Image>();
        _holder.Add(new ChangeAlphaAnimation { Image = image, MinAlpha = 0.2f }).Play();

        // Half a cycle takes 30 steps: down to the minimum, then back to 1.
        Step(30);
        Assert.Equal(0.2f, image.Alpha, 0.01f);
        Step(30);
        Assert.Equal(1, image.Alpha, 0.01f);
    }

    [Fact]
    public void AnOscillationComesToRestWhereItBeganEvenWhenRestartedInMidSwing()
    {
        var spring = _holder.Add(new OscillationAnimation { TransformTarget = _holder, PositionAnimation = true });
        spring.Play();
        StepSeconds(0.6f);
        Assert.NotEqual(Vector3.One, _holder.LocalScale);

        // Play comes while the scale is off its rest. If it took that scale as its new start, Stop
        // would leave the holder out of shape.
        spring.Play();
        StepSeconds(0.6f);
        spring.Stop();

        Assert.Equal((Vector3.Zero, Vector3.One), (_holder.LocalPosition, _holder.LocalScale));
    }

    /// <summary>
    /// Angles wrap at 360, so 335 is -25 and 355 is -5. A drag to the right turns the holder down
    /// to -25, one to the left up to 25, and no drag at all still leaves a slow turn to -5.
    /// </summary>
    [Theory]
    [InlineData(40, 335)]
    [InlineData(-40, 25)]
    [InlineData(0, 355)]
    public void TheTurntableKeepsTurningTheWayItWasDragged(float pixels, float yaw)
    {
        var turntable = _holder.Add(new DragTargetSceneBehaviour { Container = _holder });
        turntable.BeginDrag();
        turntable.DragRotation(100, 100 + pixels);
        Step(10);
        turntable.EndDrag(100, 100 + pixels);
        Step(30);

        Assert.Equal(yaw, _holder.Rotation.EulerAngles.Y, 0.05f);
    }

    [Fact]
    public void TheSkinBoxMakesEachSkinOnceAndOnlyOnePreviewIsDrawn()
    {
        var stand = _holder.Child("Stand");
        var box = _holder.Add(new PlayerSkinBox
        {
            Camera = _holder.Add<Camera>(),
            SkinParent = stand,
            DragTarget = stand.Add(new DragTargetSceneBehaviour { Container = stand }),
        });
        // A is asked for twice but made once: its first copy is shown again and B is switched off.
        Array.ForEach(["A", "B", "A"], name => box.SetSkin(new Template(name, root => root.Add<RigidBody>())));
        Assert.Equal([("A", true), ("B", false)], stand.Children.Select(skin => (skin.Name, skin.IsActive)));

        var other = new SceneObject("Other").Add<Camera>();
        Preview().Init(other);
        // The second preview takes over, so the first camera is disabled, and the drawing target
        // gets the image's size of 200 by 300.
        Preview().Init(box.Camera);

        Assert.Equal((200, 300), (box.Camera.Target!.Width, box.Camera.Target.Height));
        Assert.Null(Camera.Main);
        Assert.False(other.IsEnabled);

        static RenderTextureProvider Preview()
        {
            var image = new SceneObject("Preview").Add(new Image { Size = new(200, 300) });
            return image.Owner.Add(new RenderTextureProvider { Image = image });
        }
    }

    [Fact]
    public void TheLoadingScreenShowsEachLoadsShareAndTakesNoTapBeforeItsEnd()
    {
        var (view, taps) = (LoadingScreen.Template.Instantiate(), 0);
        var percent = view.ProgressBarView.ProgressBarView.Text;
        Host.Scenes.Register(new SceneRecipe("Scene", _ => { }));
        view.Init(() => taps++);

        view.StartLoad();
        Assert.Equal("10 %", percent.Text);
        // Each load adds its share to the starting 10: nearly 40 after the first, nearly 70 after
        // the second.
        Assert.Equal(["39 %", "69 %"], [PercentOneFrameIntoALoad(), PercentOneFrameIntoALoad()]);
        view.OnClick(default);
        view.ShowTapButton();
        view.OnClick(default);
        view.StartLoad();
        view.OnClick(default);

        // One tap counts out of three: the first comes before the button is shown, the last after
        // StartLoad has begun anew. The percentage starts over too, giving 39 again.
        Assert.Equal((1, "39 %"), (taps, PercentOneFrameIntoALoad()));

        string PercentOneFrameIntoALoad()
        {
            view.SetOperation(Host.Scenes.Load("Scene"));
            Step();
            var shown = percent.Text;
            // Lets the load finish before the next one begins.
            Step(3);
            return shown;
        }
    }
}
