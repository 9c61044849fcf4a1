namespace Engine.Mediators;

/// <summary>The base of a factory whose product takes all its collaborators from the container.</summary>
public abstract class APlaceholderFactory<T>(ServiceContainer services) : InjectedFactory<T>(services) where T : class;
