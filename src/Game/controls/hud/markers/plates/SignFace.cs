namespace Game.Common.Ui.CharacterIndicators;

/// <summary>
/// The lettered face of a sign in the world, centred on its object and facing along its +Z. Plates keep clear of it, so that a
/// name never reads into the sign's letters behind it.
/// </summary>
public sealed class SignFace : Component
{
    private SignFaces? _shownIn;

    public Vector2 Size { get; init; }

    /// <summary>Where the face lies on the screen, or nothing where any of it is behind the camera.</summary>
    public Rect? ScreenRect(Camera camera)
    {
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

        return Rect.Between(min, max);
    }

    protected override void OnEnable() => (_shownIn = Owner.Scene.Shared<SignFaces>()).Add(this);

    protected override void OnDisable()
    {
        _shownIn?.Remove(this);
        _shownIn = null;
    }
}

/// <summary>The signs of one scene that are switched on.</summary>
public sealed class SignFaces : List<SignFace>;
