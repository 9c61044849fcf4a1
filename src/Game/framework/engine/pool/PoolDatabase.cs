using Game.Common.Resources;

namespace Core.Assets;

/// <summary>Templates that the pool spawns by name. Names are unique across all lists.</summary>
public sealed record PoolTemplatesListAssets(params IReadOnlyList<Template> Templates);

public interface IPoolDatabase
{
    Template? Find(string name);
}

/// <summary>Finds a template in the content's lists, and then among those preloaded from the asset catalog.</summary>
public sealed class PoolDatabase(IResourcesProvider resourcesProvider, List<PoolTemplatesListAssets> lists) : IPoolDatabase
{
    private readonly Dictionary<string, Template> _templates =
        lists.SelectMany(list => list.Templates).ToDictionary(template => template.Name);

    public Template? Find(string name)
    {
        var template = _templates.GetValueOrDefault(name) ?? resourcesProvider.GetAsset(name);
        if (template is null)
        {
            Log.Error($"No template was found: {name}");
        }

        return template;
    }
}
