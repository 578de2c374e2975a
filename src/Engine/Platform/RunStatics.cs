using System.Collections;
using System.Reflection;
using System.Runtime.CompilerServices;

namespace PellamEngine;

/// <summary>Marks a class or static field that caches what no run can change, such as parsed art.</summary>
[AttributeUsage(AttributeTargets.Class | AttributeTargets.Field)]
public sealed class KeptBetweenRunsAttribute : Attribute;

/// <summary>
/// Makes a second game in one process equal to a restart. Made before the first run, it records every static field;
/// <see cref="Reset"/> gives assignable fields their first value back and empties the collections that started empty.
/// </summary>
public sealed class RunStatics
{
    const BindingFlags OwnStatics = BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    readonly List<Action> resets = [];

    public RunStatics(params Assembly[] assemblies)
    {
        var types = assemblies.SelectMany(assembly => assembly.GetTypes())
            .SelectMany(WithBases)
            .Distinct()
            .Where(type => assemblies.Contains(type.Assembly) && HoldsRunState(type));
        foreach (var field in types.SelectMany(type => type.GetFields(OwnStatics)))
        {
            if (!field.IsLiteral && !field.IsDefined(typeof(KeptBetweenRunsAttribute)))
            {
                Record(field);
            }
        }
    }

    public void Reset() => resets.ForEach(reset => reset());

    // The statics of a generic class exist once for each closed form, and those show up as base types.
    static IEnumerable<Type> WithBases(Type type) => type.BaseType == null ? [type] : [type, .. WithBases(type.BaseType)];

    static bool HoldsRunState(Type type) =>
        !type.ContainsGenericParameters
        && !type.Name.Contains('<')
        && !type.IsDefined(typeof(CompilerGeneratedAttribute), inherit: false)
        && !type.IsDefined(typeof(KeptBetweenRunsAttribute), inherit: false)
        && (type.DeclaringType == null || HoldsRunState(type.DeclaringType));

    void Record(FieldInfo field)
    {
        var first = field.GetValue(null);
        if (!field.IsInitOnly)
        {
            resets.Add(() => field.SetValue(null, first));
        }

        if (first is IEnumerable items and not (string or Array)
            && first.GetType().GetMethod("Clear", Type.EmptyTypes) is { } clear
            && !items.GetEnumerator().MoveNext())
        {
            resets.Add(() => clear.Invoke(first, null));
        }
    }
}
