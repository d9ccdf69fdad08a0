using System.Reflection;
using System.Runtime.CompilerServices;

namespace Pacifolium.Engine;

/// <summary>Marks a private field of a component as scene data, which a copy takes.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class CopiedAttribute : Attribute;

/// <summary>Marks a public field of a component (or, with <c>[field: NotCopied]</c>, a property) as state that a copy starts without.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class NotCopiedAttribute : Attribute;

/// <summary>Decides which fields a copy takes.</summary>
internal static class CopiedFields
{
    private const BindingFlags Declared = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;
    private static readonly Dictionary<Type, FieldInfo[]?> Known = [];

    /// <summary>Public fields, and the storage of public properties that can be set or that hold a signal or a collection.</summary>
    public static FieldInfo[] OfComponent(Type type)
    {
        if (!Known.TryGetValue(type, out var fields))
            Known[type] = fields = [.. AllFields(type).Where(IsSceneData)];
        return fields!;
    }

    /// <summary>The fields to remap in a record of ours or a tuple; null for a type that copies share as it is.</summary>
    public static FieldInfo[]? OfData(Type type)
    {
        if (Known.TryGetValue(type, out var fields))
            return fields;
        var isOurs = type.Assembly.GetName().Name!.StartsWith(nameof(Pacifolium), StringComparison.Ordinal);
        var isData = (isOurs || type.IsAssignableTo(typeof(ITuple))) && !IsPlainValue(type) && type != typeof(Routine);
        return Known[type] = isData ? [.. AllFields(type).Where(field => !IsPlainValue(field.FieldType))] : null;
    }

    public static bool IsPlainValue(Type type) =>
        type.IsPrimitive || type.IsEnum || type == typeof(string) || type == typeof(Color) || type.Namespace == typeof(Vector3).Namespace;

    private static IEnumerable<FieldInfo> AllFields(Type? type) =>
        type == null ? [] : AllFields(type.BaseType).Concat(type.GetFields(Declared));

    private static bool IsSceneData(FieldInfo field)
    {
        if (field.IsDefined(typeof(NotCopiedAttribute)))
            return false;
        if (field.IsPublic || field.IsDefined(typeof(CopiedAttribute)))
            return true;
        if (!field.Name.EndsWith(">k__BackingField", StringComparison.Ordinal))
            return false;
        var property = field.DeclaringType!.GetProperty(field.Name[1..field.Name.IndexOf('>')], Declared)!;
        return property.GetSetMethod() != null
            || (property.GetGetMethod() != null && !property.CanWrite && IsFilledInPlace(field.FieldType));
    }

    private static bool IsFilledInPlace(Type type) =>
        type.IsAssignableTo(typeof(SignalBase)) || type.IsAssignableTo(typeof(System.Collections.ICollection));
}
