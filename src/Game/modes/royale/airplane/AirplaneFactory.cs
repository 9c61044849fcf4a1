/*
 * Creates the airplane, keeps it where others can find it, and puts each player who joins at its
 * drop point, gliding. The factory must have run before anyone is added, since the spawner reads
 * the airplane from the provider.
 */
using Core.Characters;
using Core.Players;
using Engine.Mediators;

namespace Game.BattleRoyale.Airplane;

public interface IAirplaneFactory
{
    AirplaneController Create(float startAngle, float offsetAngle);
}

public sealed class AirplaneFactory(AirplaneController.Factory factory, AirplaneProvider provider, IDynamicEngineEventMediator frames)
    : IAirplaneFactory
{
    public AirplaneController Create(float startAngle, float offsetAngle)
    {
        var airplane = factory.Create();
        // Started before it joins the frame updates, so its first update already has a plan.
        airplane.Start(startAngle, offsetAngle);
        frames.Add(airplane);
        provider.Set(airplane);
        return airplane;
    }
}

public interface IAirplaneProvider
{
    /// <summary>
    /// Null until the factory has stored an airplane.
    /// </summary>
    IAirplaneController? Get();
}

public sealed class AirplaneProvider : IAirplaneProvider
{
    private IAirplaneController? _airplane;

    public IAirplaneController? Get() => _airplane;

    public void Set(IAirplaneController controller) => _airplane = controller;
}

/// <summary>Whoever joins the match starts by gliding from the airplane.</summary>
public sealed class AirplaneSpawner(ICharacterContextDatabase contexts, IAirplaneProvider airplanes, ICharacterFsm movement) : IPlayerAddedListener
{
    // By then the airplane is past the island, so a jumper is put back over it.
    private const float TakeoffSetback = 400;

    public void OnPlayerAdded(PlayerAddedSignal signal)
    {
        // Joining too early is an error in the order of calls, so it stops here instead of placing
        // the player somewhere else.
        var airplane = airplanes.Get() ?? throw new InvalidOperationException("Nobody can join before the airplane flies.");
        var (context, point) = (contexts.Get(signal.Player.Id), airplane.GetDropPoint());
        var setback = airplane.AirplaneState == EAirplaneState.Takeoff ? TakeoffSetback : 0;
        // Moves back against the drop heading: 400 units during takeoff, none in other phases.
        context.Place(point.Position - point.Rotation * Vector3.Forward * setback, point.Rotation);
        movement.Initialize(context, ECharacterState.Gliding);
    }
}
