namespace Platform.Injection;

/// <summary>A service could not be built; the message names the chain of classes that asked for it.</summary>
public sealed class InjectionException(string message) : InvalidOperationException(message);
