using System.Reflection;
using System.Runtime.CompilerServices;

namespace Tallyburst.Engine.Hosting;

/// <summary>
/// Compiles the code of a program's first screen on a worker while the program opens its window and starts its
/// server, so that the thread that then builds and draws that screen finds its methods compiled instead of stopping
/// to compile each one on first call.
/// </summary>
public static class CodeWarmup
{
    private const BindingFlags Declared = BindingFlags.DeclaredOnly | BindingFlags.Instance | BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic;

    /// <summary>Starts compiling, on a worker, the namespaces named of each assembly, in the order given.</summary>
    public static Task CompileAsync(params (Assembly Assembly, string[] Namespaces)[] parts) =>
        Task.Run(() =>
        {
            foreach (var (assembly, namespaces) in parts) Compile(assembly, namespaces);
        });

    /// <summary>
    /// Compiles every method and constructor of the types of an assembly in the named namespaces (the namespaces
    /// under them included) that can be compiled on its own: generic code, which is compiled for the types it is
    /// used with, abstract methods and calls into native code are left. Returns how many were compiled.
    /// </summary>
    public static int Compile(Assembly assembly, IReadOnlyList<string> namespaces)
    {
        var compiled = 0;
        foreach (var type in Types(assembly))
        {
            if (type.ContainsGenericParameters || !Within(type.Namespace, namespaces)) continue;
            foreach (var method in type.GetMethods(Declared).Concat<MethodBase>(type.GetConstructors(Declared)))
            {
                if (method.IsAbstract || method.ContainsGenericParameters || (method.Attributes & MethodAttributes.PinvokeImpl) != 0
                    || (method.MethodImplementationFlags & (MethodImplAttributes.InternalCall | MethodImplAttributes.Runtime)) != 0)
                    continue;
                try
                {
                    RuntimeHelpers.PrepareMethod(method.MethodHandle);
                    compiled++;
                }
                catch (Exception e) when (e is ArgumentException or TypeLoadException or BadImageFormatException or MissingMethodException or FileNotFoundException)
                {
                    // Left to be compiled when it is first called, as it would have been.
                }
            }
        }
        return compiled;
    }

    private static Type[] Types(Assembly assembly)
    {
        try
        {
            return assembly.GetTypes();
        }
        catch (ReflectionTypeLoadException e)
        {
            return [.. e.Types.OfType<Type>()];
        }
    }

    private static bool Within(string? ns, IReadOnlyList<string> namespaces)
    {
        if (ns == null) return false;
        foreach (var wanted in namespaces)
            if (ns == wanted || (ns.StartsWith(wanted, StringComparison.Ordinal) && ns.Length > wanted.Length && ns[wanted.Length] == '.'))
                return true;
        return false;
    }
}
