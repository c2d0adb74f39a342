/*
 * Copy turns a delegate or object into its counterpart for the target load context, with TypeIn
 * finding each matching type by assembly and full name. Delegates, arrays and fields recurse
 * through Copy, and objects copied by field are recorded in _copies. WriteBack walks those pairs,
 * so it belongs after the copied lambda has run.
 */
using System.Reflection;
using System.Runtime.CompilerServices;
using System.Runtime.Loader;

namespace MergeCards.Testing.Isolation;

/// <summary>
/// Carries a lambda into another load of its assembly. What it captured is copied field by field; objects of shared
/// types are passed as they are. Afterwards the captured variables can be written back.
/// </summary>
internal sealed class Mirror(AssemblyLoadContext target)
{
    private const BindingFlags OwnMembers =
        BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    /// <summary>
    /// Compares by reference, so two equal but separate objects keep separate copies, while one
    /// object captured twice keeps one.
    /// </summary>
    private readonly Dictionary<object, object> _copies = new(ReferenceEqualityComparer.Instance);

    public static Type TypeIn(AssemblyLoadContext context, Type type)
    {
        if (type.IsArray)
        {
            var element = TypeIn(context, type.GetElementType()!);
            // MakeArrayType(1) would give a different type from a plain T[], so only
            // multidimensional arrays pass their rank.
            return type.IsSZArray ? element.MakeArrayType() : element.MakeArrayType(type.GetArrayRank());
        }

        return type.IsConstructedGenericType
            ? TypeIn(context, type.GetGenericTypeDefinition())
                .MakeGenericType([.. type.GenericTypeArguments.Select(argument => TypeIn(context, argument))])
            : context.LoadFromAssemblyName(type.Assembly.GetName()).GetType(type.FullName!, throwOnError: true)!;
    }

    public object? Copy(object? value)
    {
        if (value is null)
        {
            return null;
        }

        if (_copies.TryGetValue(value, out var known))
        {
            return known;
        }

        var type = TypeIn(target, value.GetType());
        // Delegates come first: an Action has a shared type, yet its target may be a closure that
        // needs copying.
        return value switch
        {
            Delegate lambda => CopyDelegate(lambda, type),
            _ when type == value.GetType() => value,
            Enum => Enum.ToObject(type, value),
            Array array => CopyArray(array, type),
            _ => CopyFields(value, type),
        };
    }

    /// <summary>Hands back what the copy assigned to captured variables of shared types.</summary>
    public void WriteBack()
    {
        foreach (var (original, copy) in _copies.Where(
            pair => pair.Key.GetType().IsDefined(typeof(CompilerGeneratedAttribute))))
        {
            foreach (var (from, to) in Fields(copy.GetType()).Zip(Fields(original.GetType())))
            {
                // Fields whose type differs between the loads are left alone, as are delegates,
                // whose copies may point into the target load.
                if (from.FieldType == to.FieldType && from.GetValue(copy) is not Delegate)
                {
                    to.SetValue(original, from.GetValue(copy));
                }
            }
        }
    }

    /// <summary>
    /// Both loads read the same assembly, so sorting by token lets Zip pair each field with its
    /// twin; private base fields need the recursion.
    /// </summary>
    private static IEnumerable<FieldInfo> Fields(Type? type) =>
        type is null
            ? []
            : type.GetFields(OwnMembers).OrderBy(field => field.MetadataToken).Concat(Fields(type.BaseType));

    private Delegate CopyDelegate(Delegate lambda, Type type)
    {
        // The token singles out the method even among overloads of one name.
        var method = TypeIn(target, lambda.Method.DeclaringType!)
            .GetMethods(OwnMembers | BindingFlags.Static)
            .Single(candidate => candidate.MetadataToken == lambda.Method.MetadataToken);
        if (method.IsGenericMethodDefinition)
        {
            method = method.MakeGenericMethod([.. lambda.Method.GetGenericArguments().Select(t => TypeIn(target, t))]);
        }

        return method.CreateDelegate(type, Copy(lambda.Target));
    }

    private Array CopyArray(Array array, Type type)
    {
        var copy = Array.CreateInstanceFromArrayType(type, array.Length);
        for (var i = 0; i < array.Length; i++)
        {
            copy.SetValue(Copy(array.GetValue(i)), i);
        }

        return copy;
    }

    private object CopyFields(object value, Type type)
    {
        // Recorded before its fields are filled, so a cycle back to this object finds the copy
        // instead of recursing forever. No constructor runs.
        var copy = _copies[value] = RuntimeHelpers.GetUninitializedObject(type);
        foreach (var (from, to) in Fields(value.GetType()).Zip(Fields(type)))
        {
            to.SetValue(copy, Copy(from.GetValue(value)));
        }

        return copy;
    }
}
