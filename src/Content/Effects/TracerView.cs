using Core.Weapons.Bullets;

namespace Content.Effects;

/// <summary>Adds to an instant bullet a streak that races from the gun to where the bullet already is.</summary>
internal sealed class TracerView : LineBulletView
{
    public const float Seconds = 0.13f;

    private const float SlowestSpeed = 150;
    private const float HeadStartSeconds = 0.035f;

    private Ray _way;
    private float _length;
    private float _age;

    public required Line Streak { get; init; }

    public override void Move(Vector3 position, Vector3 direction)
    {
        base.Move(position, direction);

        // An aimed shot leaves from the eye, which would see its streak end-on; it is drawn from the barrel below instead.
        var isFromEye = Camera.Main is { } camera && Vector3.Distance(camera.Owner.Position, Origin) < 0.25f;
        var start = isFromEye ? Origin + direction * 0.7f + Vector3.Down * 0.08f : Origin;
        _way = new(start, position - start);
        _length = Vector3.Distance(start, position);
        _age = 0;
    }

    protected override void OnLateUpdate()
    {
        var speed = MathF.Max(SlowestSpeed, _length / (Seconds * 2));
        Streak.Points[0] = _way.GetPoint(MathF.Min(_length, speed * _age * 0.4f + 0.25f));
        Streak.Points[1] = _way.GetPoint(MathF.Min(_length, speed * (_age + HeadStartSeconds)));
        Line.Tint = Color.White.WithAlpha(Maths.Clamp01(1 - 2 * _age / Seconds));
        _age += Time.Delta;
    }
}
