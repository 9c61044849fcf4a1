using System.Reflection;

namespace Platform;

/// <summary>
/// Compiles the generic code that the program's own methods reach: the library's collections over the program's value types,
/// the program's generic classes as their users close them, and whatever those call in turn. None of that exists before it is
/// first used, so compiling the program's own methods leaves it out, and the first kill of a match would compile it.
/// </summary>
internal sealed class GenericCodeWarmer(IReadOnlySet<Assembly> product)
{
    // Deeper than this the library calls its own helpers, which come compiled with it.
    private const int Depth = 6;

    private const BindingFlags Declared =
        BindingFlags.DeclaredOnly | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Instance | BindingFlags.Static;

    private readonly HashSet<string> _methods = [];
    private readonly HashSet<string> _types = [];
    private readonly HashSet<string> _createdTypes = [];
    private readonly Queue<(MethodBase Method, int Depth)> _queue = [];

    public void CompileReachableFrom(Type type)
    {
        if (type.ContainsGenericParameters)
        {
            return;
        }

        ReachType(type.BaseType, isCreated: true, carried: null, depth: 1);
        foreach (var method in type.GetMethods(Declared).Concat<MethodBase>(type.GetConstructors(Declared)))
        {
            if (!method.ContainsGenericParameters)
            {
                Scan(method, 1);
            }
        }

        while (_queue.TryDequeue(out var next))
        {
            CodeWarmer.Compile(next.Method);
            if (next.Depth < Depth)
            {
                Scan(next.Method, next.Depth + 1);
            }
        }
    }

    private void Scan(MethodBase method, int depth)
    {
        // The program's own code may close anything over a value type; the library's only goes on with what it was given, and
        // over the basic types it comes compiled, apart from its calls within one class.
        var carried = IsOwn(method.Module.Assembly)
            ? null
            : ArgumentsOf(method).Where(argument => argument.IsValueType && !argument.IsPrimitive).ToHashSet();
        foreach (var (member, isCreated) in CodeReferences.Of(method))
        {
            switch (member)
            {
                case MethodBase called when called.DeclaringType == method.DeclaringType && called.DeclaringType is { IsGenericType: true }:
                    ReachMethod(called, carried: null, depth);
                    break;
                case MethodBase called:
                    ReachType(called.DeclaringType, isCreated, carried, depth);
                    ReachMethod(called, carried, depth);
                    break;
                case Type named:
                    ReachType(named, named.IsValueType, carried, depth);
                    break;
                case FieldInfo field:
                    ReachType(field.DeclaringType, isCreated: false, carried, depth);
                    break;
            }
        }
    }

    private void ReachMethod(MethodBase method, HashSet<Type>? carried, int depth)
    {
        if (!method.ContainsGenericParameters
            && CodeWarmer.HasManagedBody(method)
            && (method.DeclaringType is { IsConstructedGenericType: true } || method.IsGenericMethod)
            && IsWanted(method.Module.Assembly, ArgumentsOf(method), carried)
            && _methods.Add(SharedName(method)))
        {
            _queue.Enqueue((method, depth));
        }
    }

    // A type that is created or copied by value may have its overrides called through an interface or a base class.
    private void ReachType(Type? type, bool isCreated, HashSet<Type>? carried, int depth)
    {
        while (type is { HasElementType: true })
        {
            type = type.GetElementType();
        }

        if (type is not { IsConstructedGenericType: true, ContainsGenericParameters: false }
            || !IsWanted(type.Assembly, ArgumentsOf(type), carried))
        {
            return;
        }

        if (_types.Add(SharedName(type)))
        {
            if (type.TypeInitializer is { } initializer)
            {
                ReachMethod(initializer, carried, depth);
            }

            ReachDefaultComparer(type, carried, depth);
        }

        if (isCreated && _createdTypes.Add(SharedName(type)))
        {
            foreach (var method in Overrides(type))
            {
                ReachMethod(method, carried, depth);
            }

            ReachType(type.BaseType, isCreated: true, carried, depth);
        }
    }

    // The library's classes implement many interfaces for other library code; of theirs, only going through them is kept.
    private IEnumerable<MethodInfo> Overrides(Type type) =>
        IsOwn(type.Assembly)
            ? type.GetMethods(Declared).Where(method => method.IsVirtual)
            : type.GetInterfaces()
                .Where(face => face.IsGenericType || face == typeof(System.Collections.IEnumerator) || face == typeof(IDisposable))
                .SelectMany(face => type.GetInterfaceMap(face).TargetMethods)
                .Where(method => method.DeclaringType == type);

    // The library picks the comparer of a value type at run time, so no body names the comparer that it uses.
    private void ReachDefaultComparer(Type type, HashSet<Type>? carried, int depth)
    {
        if (type.GetGenericTypeDefinition() is var definition
            && (definition == typeof(EqualityComparer<>) || definition == typeof(Comparer<>))
            && type.GetProperty(nameof(EqualityComparer<>.Default))?.GetValue(null) is { } comparer)
        {
            ReachType(comparer.GetType(), isCreated: false, carried, depth);
            foreach (var method in comparer.GetType().GetMethods(Declared).Where(method => method.IsVirtual))
            {
                ReachMethod(method, carried, depth);
            }
        }
    }

    // Over reference types alone the library's generic code is shared and comes compiled; over value types each is its own.
    private bool IsWanted(Assembly definition, List<Type> arguments, HashSet<Type>? carried) =>
        IsOwn(definition)
        || arguments.Exists(argument => argument.IsValueType && (IsOwn(argument.Assembly) || (carried?.Contains(argument) ?? true)));

    private bool IsOwn(Assembly assembly) => product.Contains(assembly);

    // Instantiations that differ only in reference types share their compiled code, and so their name here.
    private static string SharedName(MethodBase method) =>
        $"{SharedName(method.DeclaringType!)}.{method.MetadataToken}"
        + (method.IsGenericMethod ? $"[{string.Join(',', method.GetGenericArguments().Select(SharedArgumentName))}]" : "");

    private static string SharedName(Type type) =>
        type.IsConstructedGenericType
            ? $"{type.GetGenericTypeDefinition().TypeHandle.Value}[{string.Join(',', type.GenericTypeArguments.Select(SharedArgumentName))}]"
            : $"{type.TypeHandle.Value}";

    private static string SharedArgumentName(Type argument) => argument.IsValueType ? SharedName(argument) : "ref";

    // Every type in the instantiation of the method and of its class, however deeply nested.
    private static List<Type> ArgumentsOf(MethodBase method)
    {
        var arguments = method.DeclaringType is { } type ? ArgumentsOf(type) : [];
        if (method.IsGenericMethod)
        {
            foreach (var argument in method.GetGenericArguments())
            {
                Flatten(argument, arguments);
            }
        }

        return arguments;
    }

    private static List<Type> ArgumentsOf(Type type)
    {
        List<Type> arguments = [];
        foreach (var argument in type.GenericTypeArguments)
        {
            Flatten(argument, arguments);
        }

        return arguments;
    }

    private static void Flatten(Type type, List<Type> into)
    {
        while (type.HasElementType)
        {
            type = type.GetElementType()!;
        }

        into.Add(type);
        foreach (var argument in type.GenericTypeArguments)
        {
            Flatten(argument, into);
        }
    }
}
