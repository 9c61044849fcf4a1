namespace Platform.Cameras;

/// <summary>Poses the virtual cameras and hands the leading one to the director. Of equal priorities the oldest leads.</summary>
internal sealed class CameraRig
{
    public List<VirtualCamera> Cameras { get; } = [];

    public CameraDirector? Director { get; set; }

    public void Update()
    {
        VirtualCamera? leader = null;
        foreach (var camera in Cameras)
        {
            camera.Pose(Time.Delta);
            if (leader is null || camera.Priority > leader.Priority)
            {
                leader = camera;
            }
        }

        if (leader is not null)
        {
            Director?.Direct(leader, Time.Delta);
        }
    }
}
