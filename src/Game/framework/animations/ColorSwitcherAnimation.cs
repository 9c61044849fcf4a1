namespace Game.Common.Components;

/// <summary>Blends a mesh's tint through a ring of colours.</summary>
public sealed class ColorSwitcherAnimation : Component
{
    private float _counterTime;
    private int _indexFrom;
    private int _indexTo;

    /// <summary>At least one.</summary>
    public required Color[] Colors { get; init; }

    public required MeshRenderer MeshRenderer { get; init; }

    /// <summary>Seconds from one colour to the next.</summary>
    public required float DeltaTime { get; init; }

    public void Next() => (_indexFrom, _indexTo) = (_indexTo, (_indexTo + 1) % Colors.Length);

    protected override void OnCreate() => Next();

    protected override void OnUpdate()
    {
        _counterTime += Time.Delta;
        if (_counterTime > DeltaTime)
        {
            _counterTime -= DeltaTime;
            Next();
        }

        MeshRenderer.Tint = Color.Lerp(Colors[_indexFrom], Colors[_indexTo], _counterTime / DeltaTime);
    }
}
