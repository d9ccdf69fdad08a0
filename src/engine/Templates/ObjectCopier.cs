/*
 * Copies a scene object tree in two passes. CopyTree first builds the twin of each object and
 * component and records the pairs in copies; Copy then fills the component fields through Map,
 * which swaps a recorded original for its twin and rebuilds collections, listeners and data
 * objects. Since the twins exist before the first field is mapped, references may point forward,
 * backward or in circles within the tree. The records are not cleared, so use a new instance for
 * each Copy.
 */
using System.Collections;
using System.Reflection;
using System.Runtime.CompilerServices;

namespace Pacifolium.Engine;

/// <summary>Copies a tree of live objects, pointing references and listeners that stay inside the tree at the copy.</summary>
internal sealed class ObjectCopier
{
    private static readonly Func<object, object> ShallowCopy = typeof(object)
        .GetMethod(nameof(MemberwiseClone), BindingFlags.Instance | BindingFlags.NonPublic)!.CreateDelegate<Func<object, object>>();

    /// <summary>
    /// Compares by identity, so two equal but separate records keep separate copies.
    /// </summary>
    private readonly Dictionary<object, object> copies = new(ReferenceEqualityComparer.Instance);
    private readonly List<(Component From, Component To)> components = [];

    public void Copy(SceneObject original, SceneObject copy)
    {
        CopyTree(original, copy);
        foreach (var (from, to) in components)
        {
            foreach (var field in CopiedFields.OfComponent(from.GetType()))
                field.SetValue(to, Map(field.GetValue(from)));
        }
    }

    private void CopyTree(SceneObject from, SceneObject to)
    {
        copies[from] = to;
        (to.Name, to.Tag, to.Layer, to.IsActive) = (from.Name, from.Tag, from.Layer, from.IsActive);
        (to.LocalPosition, to.LocalRotation, to.LocalScale) = (from.LocalPosition, from.LocalRotation, from.LocalScale);
        foreach (var component in from.Components)
        {
            // A constructor runs here, so fields that CopiedFields leaves out begin at the type's
            // own initial values. It must take no parameters but may be private.
            var twin = to.Add((Component)Activator.CreateInstance(component.GetType(), nonPublic: true)!);
            copies[component] = twin;
            components.Add((component, twin));
        }

        foreach (var child in from.Children)
            CopyTree(child, to.Child(child.Name));
    }

    /// <summary>
    /// The order of the arms matters. Twins are looked up first, so an Entity that reaches the
    /// sharing arm lies outside the tree; Template must come before Asset, its base class.
    /// </summary>
    private object? Map(object? value) => value switch
    {
        null => null,
        _ when copies.TryGetValue(value, out var copy) => copy,
        Template template => template.Remapped(original => (SceneObject)Map(original)!),
        Entity or Asset or RuntimeSystem or string => value,
        Delegate listener => MapListener(listener),
        Array array => MapArray(array),
        IList list when IsGeneric(list, typeof(List<>)) => MapList(list),
        IDictionary table when IsGeneric(table, typeof(Dictionary<,>)) => MapTable(table),
        _ when CopiedFields.OfData(value.GetType()) is { } fields => MapData(value, fields),
        _ => value,
    };

    private static bool IsGeneric(object value, Type definition) =>
        value.GetType().IsGenericType && value.GetType().GetGenericTypeDefinition() == definition;

    private Delegate MapListener(Delegate listener)
    {
        // Listeners in one delegate may point inside and outside the tree, so each is mapped alone
        // and the results are joined in the same order.
        if (!listener.HasSingleTarget)
            return Delegate.Combine([.. listener.GetInvocationList().Select(MapListener)])!;
        if (listener.Target is not { } target)
            return listener;
        if (copies.TryGetValue(target, out var twin))
            return Delegate.CreateDelegate(listener.GetType(), twin, listener.Method);
        // The closure is only reported and still returned as it is, so the copy's listener goes on
        // using the captured original.
        if (IsClosureOverOriginal(target))
            Log.Error($"A copy cannot rebind the closure {listener.Method.Name}: bind a component's method instead.");
        return listener;
    }

    private bool IsClosureOverOriginal(object target) =>
        target.GetType().IsDefined(typeof(CompilerGeneratedAttribute))
        && target.GetType().GetFields(BindingFlags.Instance | BindingFlags.Public)
            .Any(field => field.GetValue(target) is Entity captured && copies.ContainsKey(captured));

    private Array MapArray(Array array)
    {
        var copy = (Array)array.Clone();
        // The clone is enough for plain elements. Arrays of more than one dimension also stop
        // there and share their elements with the original.
        if (copy.Rank == 1 && !CopiedFields.IsPlainValue(array.GetType().GetElementType()!))
        {
            for (var i = 0; i < copy.Length; i++)
                copy.SetValue(Map(copy.GetValue(i)), i);
        }

        return copy;
    }

    private IList MapList(IList list)
    {
        var copy = (IList)Activator.CreateInstance(list.GetType())!;
        foreach (var item in list)
            copy.Add(Map(item));
        return copy;
    }

    private IDictionary MapTable(IDictionary table)
    {
        var copy = (IDictionary)Activator.CreateInstance(table.GetType())!;
        // Keys are mapped too, so a table keyed by a component of the tree is keyed by its twin in
        // the copy.
        foreach (DictionaryEntry entry in table)
            copy.Add(Map(entry.Key)!, Map(entry.Value));
        return copy;
    }

    private object MapData(object data, FieldInfo[] fields)
    {
        // Recorded before its fields are mapped, so data that refers back to itself finds this
        // copy instead of recursing without end.
        var copy = copies[data] = ShallowCopy(data);
        foreach (var field in fields)
            field.SetValue(copy, Map(field.GetValue(data)));
        return copy;
    }
}
