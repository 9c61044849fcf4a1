namespace Game.Common.Ui.CharacterIndicators;

/// <summary>
/// The lettered face of a sign in the world, centred on its object and facing along its +Z. Plates keep clear of it, so that a
/// name never reads into the sign's letters behind it.
/// </summary>
public sealed class SignFace : Component
{
    /// <summary>
    /// How many frames a sign on the screen trusts what it last saw of the camera. The signs take turns, so that a frame casts a
    /// ray or a few for one sign in this many, and a sign that comes onto the screen looks at once.
    /// </summary>
    public const int SightFrames = 4;

    /// <summary>
    /// How far in front of the face its points are looked at, so that the line of sight ends short of the board or wall that bears
    /// it, whatever the angle.
    /// </summary>
    private const float Standoff = 0.1f;

    /// <summary>What hides a sign: the level, not the people in it nor the fences that only stop bodies.</summary>
    private static readonly LayerMask Hiding = LayerMask.Of(Layer.Default, Layer.Obstacle);

    private SignFaces? _shownIn;
    private int _turn;
    private int _onScreenAt = int.MinValue;
    private bool _isInSight;

    public Vector2 Size { get; init; }

    /// <summary>How far off the sign is still drawn: the draw distance of the scenery that holds it.</summary>
    public float DrawDistance { get; set; } = float.PositiveInfinity;

    /// <summary>
    /// Where the face's letters can be read on the screen, cut to the screen's edges; nothing where any of it is behind the camera,
    /// the face is turned away, lies beyond its draw distance or off the screen, since there the player sees no letters to keep
    /// clear of.
    /// </summary>
    public Rect? ScreenRect(Camera camera)
    {
        var (centre, eye) = (Owner.Position, camera.Owner.Position);
        if (Vector3.Dot(Owner.Forward, eye - centre) <= 0 || Vector3.Distance(eye, centre) > DrawDistance)
        {
            return null;
        }

        var (min, max) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        for (var corner = 0; corner < 4; corner++)
        {
            var local = new Vector3(((corner & 1) - 0.5f) * Size.X, ((corner >> 1) - 0.5f) * Size.Y, 0);
            var point = camera.WorldToScreen(Vector3.Transform(local, Owner.WorldMatrix));
            if (point.Z <= 0)
            {
                return null;
            }

            (min, max) = (Vector2.Min(min, point.AsVector2()), Vector2.Max(max, point.AsVector2()));
        }

        var seen = Rect.Between(min, max).Intersection(new Rect(Vector2.Zero, camera.PixelSize));
        return seen is { Width: > 0, Height: > 0 } ? seen : null;
    }

    /// <summary>
    /// Whether the camera sees the middle or a corner of the face past the level, such as a wall or a building in between; asked of
    /// a face on the screen once a frame. What was seen is kept for a few frames (see <see cref="SightFrames"/>).
    /// </summary>
    public bool IsInSight(Camera camera)
    {
        var frame = Time.Frame;
        if (_onScreenAt == frame)
        {
            return _isInSight;
        }

        if (_onScreenAt != frame - 1 || (frame + _turn) % SightFrames == 0)
        {
            _isInSight = LooksThrough(camera.Owner.Position);
        }

        _onScreenAt = frame;
        return _isInSight;
    }

    private bool LooksThrough(Vector3 eye)
    {
        var lift = Owner.Forward * Standoff;
        for (var point = 0; point < 5; point++)
        {
            // The middle first, then the corners.
            var corner = point - 1;
            var local = point == 0
                ? Vector3.Zero
                : new Vector3(((corner & 1) - 0.5f) * Size.X, ((corner >> 1) - 0.5f) * Size.Y, 0);
            if (!Physics.Linecast(eye, Vector3.Transform(local, Owner.WorldMatrix) + lift, out _, Hiding))
            {
                return true;
            }
        }

        return false;
    }

    protected override void OnEnable()
    {
        _shownIn = Owner.Scene.Shared<SignFaces>();
        _turn = _shownIn.Count;
        _shownIn.Add(this);
    }

    protected override void OnDisable()
    {
        _shownIn?.Remove(this);
        _shownIn = null;
    }
}

/// <summary>
/// The signs of one scene that are switched on; <see cref="SignFace.ScreenRect"/> and <see cref="SignFace.IsInSight"/> tell which
/// of them a camera shows.
/// </summary>
public sealed class SignFaces : List<SignFace>;
