namespace Game.Common.Ui.CharacterIndicators;

/// <summary>
/// The lettered face of a sign in the world, centred on its object and facing along its +Z. Plates keep clear of it, so that a
/// name never reads into the sign's letters behind it.
/// </summary>
public sealed class SignFace : Component
{
    private SignFaces? _shownIn;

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

    protected override void OnEnable() => (_shownIn = Owner.Scene.Shared<SignFaces>()).Add(this);

    protected override void OnDisable()
    {
        _shownIn?.Remove(this);
        _shownIn = null;
    }
}

/// <summary>The signs of one scene that are switched on; <see cref="SignFace.ScreenRect"/> tells which of them a camera shows.</summary>
public sealed class SignFaces : List<SignFace>;
