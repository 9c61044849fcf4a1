namespace Game.Common.Input;

/// <summary>In degrees; a positive pitch looks up.</summary>
public sealed class CameraRotation
{
    public float Yaw { get; set; }
    public float Pitch { get; set; }

    public void Add(float x, float y)
    {
        Yaw += x;
        Pitch += y;
    }

    public override string ToString() => $"({Pitch:F1}, {Yaw:F1})";
}
