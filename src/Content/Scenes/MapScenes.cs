namespace Content;

/// <summary>Every map, under the name that Tables/Scenes.json gives as its <c>SceneWithMap</c>.</summary>
public static class MapScenes
{
    public static SceneRecipe[] All =>
    [
        new("Camp", _ => { }),
    ];
}
