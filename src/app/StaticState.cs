/*
 * Takes a snapshot of static fields by reflection and plays it back on request. The constructor
 * walks the types and Remember queues the actions that a field needs; Restore runs the queue in
 * that order, however often it is called. Values are kept by reference, so contents are reset only
 * for signals and for collections that were empty when remembered.
 */
using System.Collections;
using System.Reflection;
using System.Runtime.CompilerServices;

namespace Pacifolium.App;

/// <summary>The static fields of the game's classes as they were before any run, so that each run can start from them.</summary>
internal sealed class StaticState
{
    private const BindingFlags Statics = BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;
    private readonly List<Action> restores = [];

    public StaticState(IEnumerable<Assembly> assemblies)
    {
        var types = assemblies.SelectMany(assembly => assembly.GetTypes()).SelectMany(WithGenericBases).Distinct();
        foreach (var type in types.Where(type => !type.ContainsGenericParameters && !type.IsDefined(typeof(CompilerGeneratedAttribute))))
        {
            foreach (var field in type.GetFields(Statics).Where(field => !field.IsLiteral))
                Remember(field);
        }
    }

    public void Restore() => restores.ForEach(restore => restore());

    /// <summary>
    /// A closed generic base has statics of its own, and GetTypes lists only the open definition,
    /// so the base is reached through the type that derives from it.
    /// </summary>
    private static IEnumerable<Type> WithGenericBases(Type type) =>
        type.BaseType is { IsGenericType: true } generic && generic.Assembly != typeof(object).Assembly
            ? [type, .. WithGenericBases(generic)]
            : [type];

    private void Remember(FieldInfo field)
    {
        // Reading the field first runs the type's static initialiser, so this is the initialised
        // value.
        var value = field.GetValue(null);
        // A readonly field cannot be assigned again; only its contents can be reset below.
        if (!field.IsInitOnly)
            restores.Add(() => field.SetValue(null, value));
        if (value is IEnumerable items && !items.Cast<object>().Any() && value.GetType().GetMethod("Clear", Type.EmptyTypes) is { } clear)
            restores.Add(() => clear.Invoke(value, null));
        if (value is SignalBase signal)
            restores.Add(signal.Clear);
    }
}
