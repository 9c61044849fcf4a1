namespace Platform.Animation;

/// <summary>The values that steer one animator. Any name can be set; one that no transition or clip reads has no effect.</summary>
public sealed class AnimationParameters
{
    private readonly Dictionary<AnimationId, float> _values = new(32);

    public float GetFloat(AnimationId id) => _values.GetValueOrDefault(id);

    public int GetInteger(AnimationId id) => (int)GetFloat(id);

    public bool GetBool(AnimationId id) => GetFloat(id) != 0;

    public void SetFloat(AnimationId id, float value) => _values[id] = value;

    public void SetInteger(AnimationId id, int value) => SetFloat(id, value);

    public void SetBool(AnimationId id, bool value) => SetFloat(id, value ? 1 : 0);

    /// <summary>Raises a flag that stays up until a transition takes it.</summary>
    public void SetTrigger(AnimationId id) => SetBool(id, true);

    public void ResetTrigger(AnimationId id) => SetBool(id, false);

    internal void Clear() => _values.Clear();
}
