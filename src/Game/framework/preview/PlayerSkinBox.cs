/*
 * Shows one skin at a time by switching cached instances on and off, creating one when its
 * template name is first asked for.
 */
using Game.Common.Components;

namespace Game.Common;

/// <summary>The stand on which a skin is previewed. Each skin is made once and kept.</summary>
public sealed class PlayerSkinBox : SceneBehaviourView
{
    private readonly Dictionary<string, SceneObject> _cache = [];
    private SceneObject? _currentSkin;

    public required Camera Camera { get; init; }
    public required SceneObject SkinParent { get; init; }
    public required IDragTarget DragTarget { get; init; }

    public void SetSkin(Template template)
    {
        // Must come before the lookup, which overwrites _currentSkin, with null on a miss.
        _currentSkin?.IsActive = false;
        // The name is the key, so templates with the same name share one instance.
        if (!_cache.TryGetValue(template.Name, out _currentSkin))
        {
            _currentSkin = _cache[template.Name] = template.Instantiate(SkinParent);
            _currentSkin.LocalPosition = Vector3.Zero;
            _currentSkin.Get<RigidBody>().IsKinematic = true;
        }

        _currentSkin.IsActive = true;
    }

    protected override void OnDestroy()
    {
        // The cache also holds the skins that are switched off.
        foreach (var skin in _cache.Values)
        {
            skin.Destroy();
        }

        _cache.Clear();
    }
}
