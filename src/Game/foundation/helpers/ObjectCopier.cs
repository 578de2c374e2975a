using System.Reflection;

namespace PellamGame;

/// <summary>Copies data records.</summary>
public static class ObjectCopier
{
    const BindingFlags OwnFields = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    /// <summary>A copy that shares no list or nested record with its source. Pictures, which never change, are shared.</summary>
    public static T Clone<T>(T source) => (T)DeepCopy(source)!;

    /// <summary>Copies the public fields of <typeparamref name="T"/>; lists and nested records end up shared.</summary>
    public static void CopyFields<T>(T source, T target, params ReadOnlySpan<string> except) where T : class
    {
        foreach (var field in PublicFields<T>.All)
        {
            if (!except.Contains(field.Name))
            {
                field.SetValue(target, field.GetValue(source));
            }
        }
    }

    /// <summary>A new list of new records, each filled by <paramref name="fill"/> (copy, source).</summary>
    public static List<T> CopyEach<T>(this List<T> records, Action<T, T> fill) where T : new() => records.ConvertAll(record =>
    {
        var copy = new T();
        fill(copy, record);
        return copy;
    });

    static object? DeepCopy(object? source) => source switch
    {
        null or string or ValueType or Sprite => source,
        Array array => CopyArray(array),
        Delegate or SceneObject => throw NotCopyable(nameof(source)),
        _ when source.GetType().GetConstructor(Type.EmptyTypes) is { } constructor => CopyRecord(source, constructor.Invoke(null)),
        _ => throw NotCopyable(nameof(source)),
    };

    static ArgumentException NotCopyable(string argument) => new("The type must be serializable.", argument);

    static IList CopyArray(Array source)
    {
        var copy = (IList)source.Clone();
        for (int i = 0; i < copy.Count; i++)
        {
            copy[i] = DeepCopy(copy[i]);
        }
        return copy;
    }

    static object CopyRecord(object source, object copy)
    {
        for (var type = source.GetType(); type != null; type = type.BaseType)
        {
            foreach (var field in type.GetFields(OwnFields))
            {
                field.SetValue(copy, DeepCopy(field.GetValue(source)));
            }
        }
        return copy;
    }

    static class PublicFields<T>
    {
        public static readonly FieldInfo[] All = typeof(T).GetFields(BindingFlags.Instance | BindingFlags.Public);
    }
}
