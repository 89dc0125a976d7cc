using System.Reflection;
using System.Runtime.CompilerServices;
using System.Runtime.ExceptionServices;
using System.Runtime.Loader;

namespace Treadlands.Tests;

/// <summary>
/// A new copy of the game's assemblies, and so of all their statics: as good as a new process. The tests' own assembly
/// is copied too, and a lambda crosses over with the variables that it captured.
/// </summary>
public sealed class FreshProcess() : AssemblyLoadContext(isCollectible: true)
{
    private const BindingFlags FIELDS = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;

    private readonly Dictionary<object, object> twins = new(ReferenceEqualityComparer.Instance);

    /// <summary>
    /// Runs the action in a fresh process. It may capture numbers, strings, enums, lambdas, plain objects of the game or the
    /// tests, and collections of framework types; what it assigns to captured variables of framework types comes back.
    /// </summary>
    public static void run(Action action)
    {
        var process = new FreshProcess();
        try
        {
            ((Delegate)process.carryOver(action)!).DynamicInvoke();
        }
        catch (TargetInvocationException e)
        {
            ExceptionDispatchInfo.Throw(e.InnerException!);
        }
        finally
        {
            process.carryBack();
            process.Unload();
        }
    }

    protected override Assembly? Load(AssemblyName name) =>
        isCopied(name.Name!) ? LoadFromAssemblyPath(Path.Combine(AppContext.BaseDirectory, name.Name + ".dll")) : null;

    // The solver keeps pools and settings in statics of its own. The assertions remember every type that they have compared,
    // which would keep the whole copy in memory.
    private static bool isCopied(string assembly) =>
        assembly.StartsWith("Treadlands") || assembly.StartsWith("Aether") || assembly == "xunit.assert";

    private static IEnumerable<(FieldInfo here, FieldInfo there)> fieldPairs(Type? here, Type? there)
    {
        for (; here != null && there != null; (here, there) = (here.BaseType, there.BaseType))
        {
            foreach (var field in here.GetFields(FIELDS | BindingFlags.DeclaredOnly))
                yield return (field, there.GetField(field.Name, FIELDS)!);
        }
    }

    private Type twinOf(Type type)
    {
        if (type.IsArray)
            return twinOf(type.GetElementType()!).MakeArrayType();
        if (type.IsConstructedGenericType)
            return twinOf(type.GetGenericTypeDefinition()).MakeGenericType([.. type.GenericTypeArguments.Select(twinOf)]);
        var assembly = type.Assembly.GetName();
        return isCopied(assembly.Name!) ? LoadFromAssemblyName(assembly).GetType(type.FullName!, throwOnError: true)! : type;
    }

    private object? carryOver(object? value)
    {
        if (value == null || twins.TryGetValue(value, out var twin))
            return value == null ? null : twins[value];
        var type = twinOf(value.GetType());
        switch (value)
        {
            case Delegate { Method: var method } function:
                var methods = twinOf(method.DeclaringType!).GetMethods(FIELDS | BindingFlags.Static | BindingFlags.DeclaredOnly);
                var same = methods.Single(it => it.MetadataToken == method.MetadataToken);
                return same.CreateDelegate(type, carryOver(function.Target));
            case Type named:
                return twinOf(named);
            case var _ when type == value.GetType():
                return value;
            case Enum:
                return Enum.ToObject(type, Convert.ToInt64(value));
            case Array items:
                var copy = Array.CreateInstanceFromArrayType(type, items.Length);
                for (var i = 0; i < items.Length; i++)
                    copy.SetValue(carryOver(items.GetValue(i)), i);
                return copy;
        }

        twins[value] = twin = RuntimeHelpers.GetUninitializedObject(type);
        foreach (var (here, there) in fieldPairs(value.GetType(), type))
            there.SetValue(twin, carryOver(here.GetValue(value)));
        return twin;
    }

    private void carryBack()
    {
        foreach (var (original, twin) in twins.Where(pair => pair.Key.GetType().IsDefined(typeof(CompilerGeneratedAttribute))))
        {
            foreach (var (here, there) in fieldPairs(original.GetType(), twin.GetType()))
            {
                if (here.FieldType == there.FieldType && !here.FieldType.IsAssignableTo(typeof(Delegate)))
                    here.SetValue(original, there.GetValue(twin));
            }
        }
        twins.Clear();
    }
}
