/*
 * Refreshes the records at each update, and once more on an enable signal, so that a new pose need
 * not wait for the next update. Both paths copy all views, not just the enabled player's.
 */
namespace Core.Players;

/// <summary>Copies each body object's pose into its <see cref="Body"/> record.</summary>
public sealed class BodyActualizationSystem(IBodyDatabase bodies, IBodyViewDatabase bodyViews) : IUpdatable, IPlayerEnableListener
{
    public void Update(float deltaTime) => Actualize();

    public void OnPlayerEnable(PlayerEnableSignal signal) => Actualize();

    private void Actualize()
    {
        foreach (var (id, view) in bodyViews.All)
        {
            var body = bodies.Get(id);
            body.Position = view.BodyObject.Position;
            body.Rotation = view.BodyObject.Rotation;
        }
    }
}
