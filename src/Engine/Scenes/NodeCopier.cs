/*
 * Copies in two passes. CopyTree first builds the bare nodes and shallow component copies,
 * recording each original with its counterpart in a map. Only when that map covers the whole
 * subtree does Copy rewire the components' fields, as a field may point to a node visited later.
 * Each call has its own copier; just the reflection cache is shared between calls.
 */
using System.Collections;
using System.Reflection;
using System.Runtime.CompilerServices;

namespace PellamEngine;

/// <summary>Marks a component's field that a copy starts with empty, such as a cache or a running animation.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class NotCopiedAttribute : Attribute;

/// <summary>
/// Copies a live subtree. References to nodes and components inside it are rewired to their copies, also within lists,
/// arrays and delegates, so a copied button calls the copied cell. Collections are new; other objects are shared.
/// Subscribers of events, routines, tweens and delayed calls stay with the original.
/// </summary>
internal sealed class NodeCopier
{
    const BindingFlags OwnFields = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    [KeptBetweenRuns]
    static readonly Dictionary<Type, (FieldInfo Field, bool Cleared)[]> Fields = [];

    static readonly MethodInfo ShallowCopy = typeof(object).GetMethod(nameof(MemberwiseClone), OwnFields)!;

    /// <summary>
    /// Compared by identity, so a type's own Equals cannot merge two objects. Captured-variable
    /// objects join during rewiring.
    /// </summary>
    readonly Dictionary<object, object> copies = new(ReferenceEqualityComparer.Instance);
    readonly List<(Component Copy, Node Host)> components = [];

    public static Node Copy(Node original)
    {
        var copier = new NodeCopier();
        var copy = copier.CopyTree(original);
        foreach (var (component, host) in copier.components)
        {
            // Until this call the component's reference fields still hold the original's objects,
            // so it must come before the host takes the component.
            copier.RewireFields(component);
            host.Add(component);
        }

        return copy;
    }

    static (FieldInfo Field, bool Cleared)[] FieldsOf(Type? type)
    {
        if (type == null)
        {
            return [];
        }

        if (!Fields.TryGetValue(type, out var fields))
        {
            // DeclaredOnly hides base-class fields, hence the recursion. Value-type fields are
            // left out because the shallow copy already holds them, unless they are to be cleared.
            Fields[type] = fields =
            [
                .. type.GetFields(OwnFields)
                    .Select(field => (Field: field, Cleared: field.IsDefined(typeof(NotCopiedAttribute)) || IsEvent(field)))
                    .Where(entry => entry.Cleared || !entry.Field.FieldType.IsValueType),
                .. FieldsOf(type.BaseType),
            ];
        }

        return fields;
    }

    /// <summary>
    /// A field-like event's backing field bears the event's own name.
    /// </summary>
    static bool IsEvent(FieldInfo field) => field.DeclaringType!.GetEvent(field.Name, OwnFields) != null;

    Node CopyTree(Node original)
    {
        var copy = original.BareCopy();
        copies[original] = copy;
        foreach (var component in original.Components)
        {
            var componentCopy = (Component)component.ShallowCopy();
            copies[component] = componentCopy;
            components.Add((componentCopy, copy));
        }

        foreach (var child in original.Children)
        {
            CopyTree(child).SetParent(copy);
        }

        return copy;
    }

    void RewireFields(object copy)
    {
        foreach (var (field, cleared) in FieldsOf(copy.GetType()))
        {
            // Setting null resets a value-type field to its default, so a marked int becomes 0.
            field.SetValue(copy, cleared ? null : Rewire(field.GetValue(copy)));
        }
    }

    /// <summary>
    /// The map is asked first, so anything already copied wins over the later cases. Collection
    /// copies are not recorded there: a list held by two fields becomes two lists.
    /// </summary>
    object? Rewire(object? value) => value switch
    {
        null or string => value,
        _ when copies.TryGetValue(value, out var copy) => copy,
        Routine or Tween or DelayedCall or IEnumerator => null,
        Delegate call => Delegate.Combine(Array.ConvertAll(call.GetInvocationList(), Rebind)),
        Array { Rank: 1 } array => RewireItems((IList)array.Clone()),
        IEnumerable when value.GetType().Namespace == typeof(List<>).Namespace => CopyCollection(value),
        _ => value,
    };

    object CopyCollection(object original)
    {
        var kind = original.GetType().GetGenericTypeDefinition();
        if (kind != typeof(List<>) && kind != typeof(Dictionary<,>) && kind != typeof(HashSet<>) && kind != typeof(Queue<>))
        {
            return original;
        }

        if (original is IDictionary entries)
        {
            var table = (IDictionary)Activator.CreateInstance(original.GetType())!;
            foreach (DictionaryEntry entry in entries)
            {
                // A key may rewire to null, which a dictionary rejects, so the old key then stays.
                table[Rewire(entry.Key) ?? entry.Key] = Rewire(entry.Value);
            }

            return table;
        }

        // HashSet and Queue are not IList, so their copies keep the original elements.
        var copy = Activator.CreateInstance(original.GetType(), original)!;
        return copy is IList items ? RewireItems(items) : copy;
    }

    IList RewireItems(IList items)
    {
        // A List<int> ends the loop at index 0; null items are passed over.
        for (var i = 0; i < items.Count && items[i] is not ValueType; i++)
        {
            items[i] = Rewire(items[i]);
        }

        return items;
    }

    Delegate? Rebind(Delegate call)
    {
        if (call.Target is not { } target)
        {
            return call;
        }

        // A lambda's captured variables live in a compiler-made object, which is copied like a component.
        if (!copies.ContainsKey(target) && target.GetType().IsDefined(typeof(CompilerGeneratedAttribute)))
        {
            // Recorded before its fields are rewired, so a lambda that captures itself does not
            // recurse endlessly, and lambdas sharing variables still share them.
            var captured = copies[target] = ShallowCopy.Invoke(target, null)!;
            RewireFields(captured);
        }

        return copies.TryGetValue(target, out var copy) ? Delegate.CreateDelegate(call.GetType(), copy, call.Method) : call;
    }
}
