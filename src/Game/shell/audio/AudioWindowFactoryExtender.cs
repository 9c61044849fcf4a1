using Orvo.VazUdivuz;

namespace Engine.Extensions.Audio;

/// <summary>Gives a voice to the widgets that are switched on within a new view, whose own root is still off.</summary>
public sealed class AudioWindowFactoryExtender(IUiAudioController controller) : ITemplatesFactoryExtension
{
    public void Extend<T>(SceneObject created)
    {
        created.Find<IUiAudioBehaviour>()?.Inject(controller);
        foreach (var child in created.Children.Where(child => child.IsActive))
        {
            Extend<T>(child);
        }
    }
}
