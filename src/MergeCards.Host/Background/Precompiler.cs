using System.Reflection;
using System.Runtime.CompilerServices;

namespace MergeCards.Host.Background;

/// <summary>
/// Compiles code before its first call, so that the call does not wait for the compiler. Static constructors are
/// compiled but not run, and generic code is compiled in the form that all reference types share.
/// </summary>
internal static class Precompiler
{
    private const BindingFlags Declared = BindingFlags.DeclaredOnly | BindingFlags.Public | BindingFlags.NonPublic
        | BindingFlags.Instance | BindingFlags.Static;

    private const MethodImplAttributes NotCompiled = MethodImplAttributes.InternalCall | MethodImplAttributes.Runtime;

    /// <summary>Has the threads compile every method of the assembly, a type at a time.</summary>
    public static void Queue(Assembly assembly, SpareThreads threads) => threads.Queue(() =>
    {
        foreach (var type in assembly.GetTypes())
        {
            threads.Queue(() => Compile(type));
        }
    });

    private static void Compile(Type type)
    {
        if (Shared(type) is not { } shared)
        {
            return;
        }

        RuntimeTypeHandle[]? instantiation =
            shared.IsGenericType ? [.. shared.GenericTypeArguments.Select(argument => argument.TypeHandle)] : null;
        var methods = shared.GetMethods(Declared).Concat<MethodBase>(shared.GetConstructors(Declared));
        foreach (var method in methods.Select(Shared).OfType<MethodBase>())
        {
            try
            {
                RuntimeHelpers.PrepareMethod(method.MethodHandle, instantiation);
            }
            catch (Exception)
            {
                // Such a method is compiled at its first call, as every method would be without this.
            }
        }
    }

    private static Type? Shared(Type type) =>
        type.IsGenericTypeDefinition ? Instantiate(type.GetGenericArguments(), type.MakeGenericType) : type;

    private static MethodBase? Shared(MethodBase method) => method switch
    {
        { IsAbstract: true } => null,
        _ when (method.Attributes & MethodAttributes.PinvokeImpl) != 0
            || (method.MethodImplementationFlags & NotCompiled) != 0 => null,
        MethodInfo { IsGenericMethodDefinition: true } generic =>
            Instantiate(generic.GetGenericArguments(), generic.MakeGenericMethod),
        _ => method,
    };

    /// <summary>Null when a constraint rules out reference types.</summary>
    private static T? Instantiate<T>(Type[] parameters, Func<Type[], T> instantiate)
        where T : class
    {
        try
        {
            return instantiate([.. parameters.Select(_ => typeof(object))]);
        }
        catch (ArgumentException)
        {
            return null;
        }
    }
}
