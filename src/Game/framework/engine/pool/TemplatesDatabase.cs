namespace Core.Assets;

public sealed class TemplatesDatabaseAssets
{
    /// <summary>The first row also stands in for every id that has none.</summary>
    public required Template[] Templates { get; init; }

    /// <summary>Ties a content id, such as an item's, to the name under which the pool knows its view.</summary>
    public sealed class Template
    {
        public required string Id { get; init; }
        public required string TemplateName { get; init; }
    }
}

public interface ITemplatesDatabase : IAssetDatabase<TemplatesDatabaseAssets.Template>;

public sealed class TemplatesDatabase(TemplatesDatabaseAssets assets) : ITemplatesDatabase
{
    private readonly Dictionary<string, TemplatesDatabaseAssets.Template> _database = assets.Templates.ToDictionary(row => row.Id);

    public TemplatesDatabaseAssets.Template Get(string id) => _database.GetValueOrDefault(id) ?? assets.Templates[0];
}
