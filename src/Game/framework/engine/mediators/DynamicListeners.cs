namespace Engine.Mediators;

public interface IDynamicUpdatable
{
    /// <returns>False to be called no more.</returns>
    bool Update(float deltaTime);
}

public interface IDynamicApplicationPauseListener
{
    /// <returns>False to be called no more.</returns>
    bool OnApplicationPause(bool pauseStatus);
}

public interface IDynamicApplicationQuitListener
{
    /// <returns>False to be called no more.</returns>
    bool OnApplicationQuit();
}
