/*
 * Keeps one slot per attach point key and hangs objects on the scene object stored there. Slots
 * start empty and are filled through SetTransform or the infos from GetPoints.
 */
namespace Core.Players;

public enum EAttachPointKeys
{
    WeaponFps,
    WeaponTps,
    DefaultCamera,
    AirdropCamera,
}

public sealed class AttachPointInfo(EAttachPointKeys key)
{
    public EAttachPointKeys Key => key;
    public SceneObject? Transform { get; set; }
}

/// <summary>The places on a body where weapons and cameras hang.</summary>
public sealed class PlayerAttachPointsView : Component
{
    /// <summary>
    /// GetValues sorts by value and the keys run from 0 without gaps, so DefaultCamera, 2, sits at
    /// index 2. New keys must keep that.
    /// </summary>
    private readonly AttachPointInfo[] _pointInfos = Array.ConvertAll(Enum.GetValues<EAttachPointKeys>(), key => new AttachPointInfo(key));

    public SceneObject? GetTransform(EAttachPointKeys key) => _pointInfos[(int)key].Transform;

    public void SetTransform(EAttachPointKeys key, SceneObject? transform) => _pointInfos[(int)key].Transform = transform;

    public IReadOnlyList<AttachPointInfo> GetPoints() => _pointInfos;

    public void Attach(SceneObject target, EAttachPointKeys key)
    {
        if (GetTransform(key) is { } point)
        {
            target.MountOn(point);
        }
        else
        {
            // An empty slot is only logged, and the target keeps its present parent.
            Log.Error($"Attach point '{key}' not found on body !");
        }
    }
}
