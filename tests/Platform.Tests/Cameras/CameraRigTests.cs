/*
 * Steps a camera director with virtual cameras mounted on a head and checks where the main camera
 * ends up. The constructor makes the head, the camera and its director, which the tests share;
 * `Mounted` adds a virtual camera that both follows and looks at the head. The tests change
 * priorities or turn the head, step the frames, and compare the camera's pose with the head's.
 */
namespace Platform.Tests;

public sealed class CameraRigTests : PhysicsTest
{
    private readonly SceneObject _head;
    private readonly Camera _camera;
    private readonly CameraDirector _director;

    public CameraRigTests()
    {
        _head = new("Head") { Position = new(0, 1.6f, 0) };
        _camera = new SceneObject("Main").Add<Camera>();
        _director = _camera.Owner.Add<CameraDirector>();
    }

    [Fact]
    public void A_blend_keeps_up_with_a_moving_body_and_turns_back_from_where_it_is()
    {
        var eyes = Mounted(new() { Priority = 2, FieldOfView = 70 });
        var behind = Mounted(new() { Priority = 1, FieldOfView = 50, Offset = new(0, 0, -4) });
        Step();
        _director.DefaultBlend = new(BlendStyle.Linear, 10 * FrameSeconds);

        behind.Priority = 3;
        Run(frames: 5);
        // Five of the blend's ten frames are half the way: 2 of 4 metres, and 60 between 70 and
        // 50.
        AssertView(metresBehind: 2, fieldOfView: 60);

        eyes.Priority = 4;
        Run(frames: 5);
        // The way back starts from the half-blended view, so half of it leaves 1 metre and 65, not
        // a jump to the rear camera first.
        AssertView(metresBehind: 1, fieldOfView: 65);

        Run(frames: 6);
        AssertView(metresBehind: 0, fieldOfView: 70);

        void Run(int frames)
        {
            for (var i = 0; i < frames; i++)
            {
                _head.SetPose(_head.Position + Vector3.Right, _head.Rotation * Quaternion.Euler(0, 7, 0));
                Step();
            }
        }

        void AssertView(float metresBehind, float fieldOfView)
        {
            AssertNear(_head.Position - _head.Forward * metresBehind, _camera.Owner.Position);
            AssertNear(_head.Forward, _camera.Owner.Forward);
            Assert.Equal(fieldOfView, _camera.FieldOfView, 0.01f);
        }
    }

    [Fact]
    public void A_shoulder_camera_stays_inside_a_corner_however_it_turns_and_returns_in_the_open()
    {
        Floor();
        Box(new(0.55f, 3, 0), new(0.1f, 6, 20));
        Box(new(0, 3, -0.55f), new(20, 6, 0.1f));
        var offset = new Vector3(0.55f, 0.1f, -2.5f);
        Mounted(new() { Offset = offset, WallClearance = 0.2f });

        for (var frame = 0; frame < 600; frame++)
        {
            _head.Rotation = Quaternion.Euler(65 * Maths.Sin(frame * 13), frame * 7, 0);
            Step();
            // The walls' inner faces lie at 0.5 and -0.5; less the clearance of 0.2 the camera may
            // reach 0.3 and -0.3, and 0.2 above the floor. The limits leave 0.01 of slack.
            Assert.True(_camera.Owner.Position is { X: < 0.31f, Y: > 0.19f, Z: > -0.31f }, $"Frame {frame}: {_camera.Owner.Position}");
        }

        // Far from both walls and with no rotation, the full offset can be added to the head's
        // position as it is.
        _head.SetPose(new(-9, 1.6f, 9), Quaternion.Identity);
        StepSeconds(2);
        AssertNear(_head.Position + offset, _camera.Owner.Position);
    }

    private VirtualCamera Mounted(VirtualCamera camera)
    {
        camera.Follow = camera.LookAt = _head;
        return new SceneObject("View").Add(camera);
    }
}
