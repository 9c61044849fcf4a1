using System.Reflection;
using System.Reflection.PortableExecutable;
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Platform;

/// <summary>
/// Compiles the program's own methods, and the generic code they reach, on two workers while it loads, so that the first shot,
/// kill or round of a match does not stop its frame to compile the code it runs. Class constructors are compiled too, but still
/// run only when the game first touches their classes. An assembly that the build compiled to native code already holds its own
/// methods, so only the generic code it reaches is compiled; that code lies beyond the build's reach, since it closes the
/// library's generic classes over the program's types.
/// </summary>
public static class CodeWarmer
{
    private const BindingFlags Declared =
        BindingFlags.DeclaredOnly | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Instance | BindingFlags.Static;

    private static int _hasStarted;

    /// <summary>Starts compiling every loaded assembly of the product once in the process; later calls do nothing.</summary>
    public static void Start(string product)
    {
        if (Interlocked.Exchange(ref _hasStarted, 1) == 0)
        {
            var assemblies = AppDomain.CurrentDomain.GetAssemblies()
                .Where(assembly => assembly.GetCustomAttribute<AssemblyProductAttribute>()?.Product == product)
                .ToArray();

            // The workers list the types themselves: that takes a tenth of a second or more, which the launch would wait for.
            Finished = Task.WhenAll(
                Run("Code warmer", () => Array.ForEach(TypesOf(assemblies.Where(assembly => !IsCompiledAhead(assembly))), CompileDeclared)),
                Run("Generic code warmer", () => Array.ForEach(TypesOf(assemblies), new GenericCodeWarmer(assemblies.ToHashSet()).CompileReachableFrom)));
        }
    }

    /// <summary>Completes when everything that <see cref="Start"/> set out to compile is compiled, and fails if a worker did.</summary>
    public static Task Finished { get; private set; } = Task.CompletedTask;

    private static Type[] TypesOf(IEnumerable<Assembly> assemblies) => [.. assemblies.SelectMany(assembly => assembly.GetTypes())];

    private static Task Run(string name, Action work)
    {
        var done = new TaskCompletionSource();
        new Thread(() =>
        {
            // Compiling ahead only saves time; should it fail, the game goes on and compiles as it plays.
            try
            {
                work();
                done.SetResult();
            }
            catch (Exception error)
            {
                done.SetException(error);
            }
        })
        { IsBackground = true, Name = name }.Start();
        return done.Task;
    }

    /// <summary>Compiles the methods, constructors and class constructor that <paramref name="type"/> itself declares.</summary>
    internal static void CompileDeclared(Type type)
    {
        if (!type.ContainsGenericParameters)
        {
            foreach (var method in type.GetMethods(Declared).Where(method => !method.ContainsGenericParameters)
                .Concat<MethodBase>(type.GetConstructors(Declared)))
            {
                if (HasManagedBody(method))
                {
                    Compile(method);
                }
            }
        }
    }

    /// <summary>Whether the assembly's file carries native code for its methods beside their intermediate code.</summary>
    internal static bool IsCompiledAhead(Assembly assembly)
    {
        if (assembly.Location is not [_, ..] path)
        {
            return false;
        }

        using var file = new PEReader(File.OpenRead(path));
        return file.PEHeaders.CorHeader is { ManagedNativeHeaderDirectory.Size: > 0 };
    }

    internal static void Compile(MethodBase method)
    {
        // A method that nothing has referred to yet has no entry point, and is left alone until it gets one.
        _ = method.MethodHandle.GetFunctionPointer();
        RuntimeHelpers.PrepareMethod(method.MethodHandle);
    }

    internal static bool HasManagedBody(MethodBase method) =>
        !method.IsAbstract
        && (method.Attributes & MethodAttributes.PinvokeImpl) == 0
        && (method.MethodImplementationFlags & (MethodImplAttributes.InternalCall | MethodImplAttributes.Runtime)) == 0
        && !method.IsDefined(typeof(UnmanagedCallersOnlyAttribute));
}
