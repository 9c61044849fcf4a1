namespace Core.Weapons.Bullets;

/// <summary>Marks the end of an instant bullet's way with a short line.</summary>
public class LineBulletView : ABulletView
{
    private const float Length = 0.5f;

    public required Line Line { get; init; }

    /// <summary>Where the shot started.</summary>
    protected Vector3 Origin { get; private set; }

    public override void Launch(Vector3 from, Vector3 direction) => Origin = from;

    public override void Move(Vector3 position, Vector3 direction)
    {
        Owner.Position = position;
        Line.Points[0] = position - direction * Length;
        Line.Points[1] = position;
    }
}
