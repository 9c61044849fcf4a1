using Core.Assets;

namespace Core.GameMode.SceneTutorial;

public interface ISceneTutorialFactory
{
    ITutorialInstanceView? Create(EGameMode mode, SceneObject parent);
}

/// <summary>Makes the card whose turn it is in the mode, or none when there is no template of that name.</summary>
public sealed class SceneTutorialFactory(IBackgroundDataService backgrounds, PoolTemplatesListAssets cards) : ISceneTutorialFactory
{
    public ITutorialInstanceView? Create(EGameMode mode, SceneObject parent)
    {
        var name = backgrounds.GetNextBackground(mode);
        return cards.Templates.FirstOrDefault(card => card.Name == name)?.Instantiate(parent).Get<ITutorialInstanceView>();
    }
}
