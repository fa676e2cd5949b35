using System.Reflection;
using System.Runtime.CompilerServices;

namespace Forecourt.Engine.Core;

/// <summary>
/// Compiles code before it first runs. A method is compiled on the thread that first calls it, so a job whose code runs for the
/// first time holds up that frame by as long; compiled here, on a worker, while the player waits for something else, it is ready.
/// </summary>
public static class CodeAhead
{
    private const BindingFlags Declared =
        BindingFlags.DeclaredOnly | BindingFlags.Instance | BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic;

    /// <summary>
    /// Compiles every method and constructor with a body of the types and of the types within them (their lambdas), wherever it
    /// needs no type arguments: those are compiled for each set of them as it is first used. So are the methods with which an
    /// iterator, reached through its interfaces, steps on, whatever is asked here.
    /// </summary>
    public static void Compile(IEnumerable<Type> types)
    {
        foreach (Type type in types.Where(type => !type.ContainsGenericParameters))
        {
            Compile(type.GetNestedTypes(BindingFlags.Public | BindingFlags.NonPublic));
            foreach (MethodBase method in type.GetMethods(Declared).Concat<MethodBase>(type.GetConstructors(Declared)))
            {
                if (!method.IsAbstract && !method.ContainsGenericParameters && method.GetMethodBody() is not null)
                {
                    RuntimeHelpers.PrepareMethod(method.MethodHandle);
                }
            }
        }
    }

    /// <summary>The outermost types of an assembly in one namespace.</summary>
    public static IEnumerable<Type> InNamespace(Assembly assembly, string name) =>
        assembly.GetTypes().Where(type => type.Namespace == name && !type.IsNested);
}
