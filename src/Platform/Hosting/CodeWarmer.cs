using System.Reflection;
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Platform;

/// <summary>
/// Compiles the program's own methods on a worker while it loads, so that the first shot, kill or round of a match does not stop
/// its frame to compile the code it runs. Class constructors still run only when the game first touches their classes.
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
            new Thread(() => Array.ForEach(assemblies, Compile)) { IsBackground = true, Name = "Code warmer" }.Start();
        }
    }

    private static void Compile(Assembly assembly)
    {
        foreach (var type in assembly.GetTypes())
        {
            if (type.ContainsGenericParameters)
            {
                continue;
            }

            foreach (var method in type.GetMethods(Declared).Where(method => !method.ContainsGenericParameters)
                .Concat<MethodBase>(type.GetConstructors(Declared & ~BindingFlags.Static)))
            {
                if (HasManagedBody(method))
                {
                    // A method that nothing has referred to yet has no entry point, and is left alone until it gets one.
                    _ = method.MethodHandle.GetFunctionPointer();
                    RuntimeHelpers.PrepareMethod(method.MethodHandle);
                }
            }
        }
    }

    private static bool HasManagedBody(MethodBase method) =>
        !method.IsAbstract
        && (method.Attributes & MethodAttributes.PinvokeImpl) == 0
        && (method.MethodImplementationFlags & (MethodImplAttributes.InternalCall | MethodImplAttributes.Runtime)) == 0
        && !method.IsDefined(typeof(UnmanagedCallersOnlyAttribute));
}
