namespace Platform.Injection;

/// <summary>Fills a constructor parameter from the service's own context only, never from its parent.</summary>
[AttributeUsage(AttributeTargets.Parameter)]
public sealed class LocalAttribute : Attribute;
