namespace Engine.Mediators;

/// <summary>Called every frame, in binding order.</summary>
public interface IUpdatable
{
    void Update(float deltaTime);
}

/// <summary>Called every frame, after all updates and after the camera has been posed.</summary>
public interface ILateUpdatable
{
    void LateUpdate(float deltaTime);
}

/// <summary>Called in each physics step by the body's view; no mediator serves it.</summary>
public interface IFixedUpdateable
{
    void FixedUpdate();
}

public interface IApplicationPauseListener
{
    void OnApplicationPause(bool pauseStatus);
}

public interface IApplicationQuitListener
{
    void OnApplicationQuit();
}
