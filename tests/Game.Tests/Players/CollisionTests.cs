/*
 * Checks which listeners hear of a player walking through an interactable object. Three listeners
 * are bound in a container of their own, and a collision controller passes on the overlaps seen by
 * the body's collision view. The player then walks through two piles, and the shared list records
 * who was told and in what order.
 */
using Core.Game.Common.Interactable;
using Core.Players;

namespace Game.Tests;

public sealed class CollisionTests : YardTest
{
    private readonly List<string> _heard = [];

    [Fact]
    public void AnOverlapReachesTheListenersOfItsKindUntilOneConsumesIt()
    {
        var services = new ServiceContainer();
        services.BindInstance<IPlayerTriggerListener>(new Listener("box", EInteractableType.ItemBox, _heard));
        services.BindInstance<IPlayerTriggerListener>(new Listener("first", EInteractableType.Loot, _heard));
        services.BindInstance<IPlayerTriggerListener>(new Listener("second", EInteractableType.Loot, _heard));
        var view = Me.BodyView.BodyObject.Get<PlayerCollisionView>();
        using var controller = new PlayerCollisionController(Me.Player.Id, view, services.Create<PlayerCollisionHandler>());
        // This pile is there to be ignored: its layer keeps it silent, so the log shows one visit
        // and not two.
        LayPile(z: 2, Layer.Default);
        LayPile(z: 5, Layer.Interactable);

        Play.HoldFor(2, Key.W);

        // The first loot listener consumes the entry, so the second does not hear it. Neither
        // consumes the exit, so both do. The box listener is of another kind and stays silent.
        Assert.Equal(["first enter @-1", "first exit", "second exit"], _heard);
    }

    private static void LayPile(float z, Layer layer)
    {
        var pile = new SceneObject("Pile") { Position = Origin + new Vector3(0, 0.5f, z), Layer = layer };
        pile.Add(new Pile());
        // As a trigger the box reports overlaps without blocking the way, so the player can walk
        // out at the far side.
        pile.Add(new BoxCollider { Size = Vector3.One, IsTrigger = true });
    }

    private sealed class Pile : Component, IInteractable
    {
        public InteractableId Id => new(5000);
        public EInteractableType Type => EInteractableType.Loot;
    }

    /// <summary>Consumes every entry and no exit.</summary>
    private sealed record Listener(string Name, EInteractableType InteractableType, List<string> Heard) : IPlayerTriggerListener
    {
        public bool OnTriggerEnter(PlayerId playerId, IInteractable interactable, Collider other)
        {
            Heard.Add($"{Name} enter {playerId.ToString()}");
            return true;
        }

        public bool OnTriggerExit(PlayerId playerId, IInteractable interactable, Collider other)
        {
            Heard.Add($"{Name} exit");
            return false;
        }
    }
}
