using System.Collections.Concurrent;
using System.Reflection;

namespace Platform.Injection;

/// <summary>What reflection says about a class's constructor, worked out once per process.</summary>
internal sealed record ConstructorPlan(ConstructorInvoker Invoker, Dependency[] Dependencies)
{
    private static readonly ConcurrentDictionary<Type, ConstructorPlan?> Plans = new();

    /// <summary>The plan of the widest public constructor, or null when the type cannot be constructed.</summary>
    public static ConstructorPlan? Of(Type type) => Plans.GetOrAdd(type, Make);

    private static ConstructorPlan? Make(Type type) =>
        !type.IsAbstract && type.GetConstructors().MaxBy(constructor => constructor.GetParameters().Length) is { } widest
            ? new(ConstructorInvoker.Create(widest), Array.ConvertAll(widest.GetParameters(), Dependency.Of))
            : null;
}

/// <summary>One thing asked of a container: a service, or with <paramref name="Element"/> set, every service of that type.</summary>
internal sealed record Dependency(Type Type, Type? Element = null, bool IsLocal = false, bool IsOptional = false, object? Default = null)
{
    private static readonly Type[] ListShapes =
    [
        typeof(List<>), typeof(IList<>), typeof(IReadOnlyList<>), typeof(IReadOnlyCollection<>), typeof(IEnumerable<>), typeof(LazyList<>),
    ];

    public bool IsLazyList => Type.IsGenericType && Type.GetGenericTypeDefinition() == typeof(LazyList<>);

    public static Dependency Of(ParameterInfo parameter) => new(
        parameter.ParameterType,
        ElementOf(parameter.ParameterType),
        parameter.IsDefined(typeof(LocalAttribute)),
        parameter.HasDefaultValue,
        parameter.HasDefaultValue ? parameter.DefaultValue : null);

    private static Type? ElementOf(Type type) =>
        type.IsGenericType && ListShapes.Contains(type.GetGenericTypeDefinition()) ? type.GenericTypeArguments[0] : type.GetElementType();
}
