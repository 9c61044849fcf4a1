namespace Game.Common.Input;

/// <summary>A way of steering that a state of the HUD switches on and off.</summary>
public interface IInput
{
    void Activate();

    void Deactivate();
}

/// <summary>Steers the local player's body and weapon.</summary>
public interface IPlayerInput : IInput;

/// <summary>Turns the view around the airplane.</summary>
public interface IAirplaneInput : IInput;
