namespace Platform.Animation;

/// <summary>The hashed name of a parameter, a state or a clip event. Make it once and keep it in a static field.</summary>
public readonly record struct AnimationId
{
    private readonly uint _hash;

    public AnimationId(string name)
    {
        _hash = 2166136261;
        foreach (var letter in name)
        {
            _hash = (_hash ^ letter) * 16777619;
        }
    }

    public static implicit operator AnimationId(string name) => new(name);
}
