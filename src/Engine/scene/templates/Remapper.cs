/*
 * Copies authored fields from originals to their twins, replacing a reference to a paired original
 * with its twin. SceneObject's copying first pairs the whole tree of objects and components and
 * only then calls CopyFields for each component, so a reference may point anywhere in the tree.
 * Remap and CopyFields call each other to descend into nested data. Clear empties the table so
 * that the next copy starts without old twins.
 */
using System.Collections;
using System.Runtime.CompilerServices;

namespace Engine;

/// <summary>Carries authored values over to a copy, so that what pointed inside the original points inside the copy.</summary>
internal sealed class Remapper
{
    /// <summary>
    /// Matched by reference, so that two originals which compare equal still keep separate twins.
    /// </summary>
    private readonly Dictionary<object, object> m_twins = new(ReferenceEqualityComparer.Instance);

    public void Pair(object original, object twin) => m_twins[original] = twin;

    public void Clear() => m_twins.Clear();

    public void CopyFields(object original, object twin)
    {
        var copier = AuthoredFields.CopierOf(original.GetType());
        copier.CopyPlain?.Invoke(original, twin);
        foreach (var field in copier.Remapped)
            field.SetValue(twin, Remap(field.GetValue(original)));
    }

    private object? Remap(object? value)
    {
        if (value is null or string or Enum || value.GetType().IsPrimitive)
            return value;
        // Comes before the choice by type, so that a paired component becomes its twin, while one
        // outside the copied tree is kept as it is below.
        if (m_twins.TryGetValue(value, out object? twin))
            return twin;

        var type = value.GetType();
        return value switch
        {
            Component or SceneObject => value,
            Vector2 or Vector3 or Vector4 or Quaternion or Color => value,
            Delegate callback => RemapCallback(callback),
            Array { Rank: 1 } array => RemapArray(array),
            IList list when IsOrExtends(type, typeof(List<>)) => RemapList(list),
            IDictionary table when IsOrExtends(type, typeof(Dictionary<,>)) => RemapDictionary(table),
            _ when type.IsValueType || AuthoredFields.IsClosure(type) => Fill(value, RuntimeHelpers.GetUninitializedObject(type)),
            _ when AuthoredFields.IsOwnedData(type) => Fill(value, Activator.CreateInstance(type, nonPublic: true)!),
            _ => value,
        };
    }

    /// <summary>
    /// A class derived from List&lt;int&gt; is not generic itself, so the search climbs its base
    /// types until one matches or none is left.
    /// </summary>
    private static bool IsOrExtends(Type? type, Type generic) =>
        type != null && (type.IsGenericType && type.GetGenericTypeDefinition() == generic || IsOrExtends(type.BaseType, generic));

    private object Fill(object original, object twin)
    {
        // Paired before its fields are copied, so that an object which refers back to itself finds
        // this twin instead of recursing without end.
        Pair(original, twin);
        CopyFields(original, twin);
        return twin;
    }

    private Delegate? RemapCallback(Delegate callback)
    {
        Delegate? remapped = null;
        foreach (var listener in callback.GetInvocationList())
        {
            // A static method has a null target, which stays null, so its listener is reused; a
            // listener on a paired component is rebuilt on the twin.
            object? target = Remap(listener.Target);
            var twin = target == listener.Target ? listener : listener.Method.CreateDelegate(listener.GetType(), target);
            remapped = Delegate.Combine(remapped, twin);
        }

        return remapped;
    }

    private Array RemapArray(Array array)
    {
        var twin = (Array)array.Clone();
        if (array.GetType().GetElementType()!.IsPrimitive)
            return twin;

        for (int i = 0; i < twin.Length; i++)
            twin.SetValue(Remap(array.GetValue(i)), i);
        return twin;
    }

    private IList RemapList(IList list)
    {
        var twin = (IList)Activator.CreateInstance(list.GetType())!;
        foreach (object? item in list)
            twin.Add(Remap(item));
        return twin;
    }

    private IDictionary RemapDictionary(IDictionary table)
    {
        var twin = (IDictionary)Activator.CreateInstance(table.GetType())!;
        foreach (DictionaryEntry entry in table)
            twin.Add(Remap(entry.Key)!, Remap(entry.Value));
        return twin;
    }
}
