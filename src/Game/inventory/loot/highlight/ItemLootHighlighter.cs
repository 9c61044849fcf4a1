using Core.Database;
using Core.Players;

namespace Core.Game.Common.ItemLoots;

/// <remarks>Every highlight is looked at every frame, so its values are walked without garbage.</remarks>
public interface IHighlightEffectDatabase : IDatabase<InteractableId, IHighlightEffectPresenter>
{
    Dictionary<InteractableId, IHighlightEffectPresenter>.ValueCollection LiveValues { get; }
}

public sealed class HighlightEffectDatabase : ADatabase<InteractableId, IHighlightEffectPresenter>, IHighlightEffectDatabase;

/// <summary>Lights the highlights that are near the local player, and puts out the rest.</summary>
public sealed class ItemLootHighlighter(IHighlightEffectDatabase highlights, IBodyDatabase bodies, LootSettings settings)
    : ILocalPlayerAddedListener, IUpdatable
{
    private readonly float _sqrDistance = settings.DistanceToHighlightLootWeapons * settings.DistanceToHighlightLootWeapons;
    private Body? _body;

    public void OnLocalPlayerAdded(PlayerAddedSignal signal) => _body = bodies.Get(signal.Player.Id);

    public void Update(float deltaTime)
    {
        if (_body is null)
        {
            return;
        }

        foreach (var highlight in highlights.LiveValues)
        {
            highlight.SetEnabled(Vector3.DistanceSquared(highlight.GetPosition(), _body.Position) < _sqrDistance);
        }
    }
}
