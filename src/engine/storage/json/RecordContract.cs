/*
 * Rewrites a type's JSON contract so that it holds fields in place of the serialiser's usual
 * properties. RecordJson runs Apply as a modifier on its contracts, and GeneralJson calls it for
 * types with twin members. FieldsOf, IsStored and KeyOf settle order, choice and key, while
 * WithoutNulls and Blank keep nulls out in both directions.
 */
using System.Collections;
using System.Reflection;
using System.Runtime.CompilerServices;
using System.Text.Json.Serialization;
using System.Text.Json.Serialization.Metadata;

namespace Vexlor.Engine.Storage;

/// <summary>Teaches the serialiser which members of a record <see cref="RecordJson"/> stores, and how.</summary>
static class RecordContract
{
    const BindingFlags Instance =
        BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;

    public static void Apply(JsonTypeInfo contract)
    {
        // Lists, scalars and nullable structs keep their standard contract.
        if (
            contract.Kind != JsonTypeInfoKind.Object
            || Nullable.GetUnderlyingType(contract.Type) != null
        )
            return;

        // Running the constructor sets the defaults that missing keys keep.
        contract.CreateObject = () => Blank(contract.Type);
        contract.Properties.Clear();
        foreach (var field in FieldsOf(contract.Type).Where(IsStored))
        {
            var member = contract.CreateJsonPropertyInfo(field.FieldType, KeyOf(field));
            member.Get = record => WithoutNulls(field.GetValue(record), field.FieldType);
            member.Set = (record, value) =>
            {
                // A null in the text leaves what the constructor set.
                if (value != null)
                    field.SetValue(record, WithoutNulls(value, field.FieldType));
            };
            contract.Properties.Add(member);
        }
    }

    /// <summary>
    /// Base fields come first. Each level is asked separately because reflection on a derived type
    /// omits its base's private fields.
    /// </summary>
    static IEnumerable<FieldInfo> FieldsOf(Type? type) =>
        type == null
            ? []
            : FieldsOf(type.BaseType)
                .Concat(
                    type.GetFields(Instance | BindingFlags.DeclaredOnly)
                        .OrderBy(field => field.MetadataToken)
                );

    /// <summary>
    /// Any exclusion below outweighs the reasons to store.
    /// </summary>
    static bool IsStored(FieldInfo field) =>
        (
            field.IsPublic
            || field.IsDefined(typeof(JsonIncludeAttribute))
            || SavedKeyOf(field) != null
        )
        && !field.IsDefined(typeof(JsonIgnoreAttribute))
        && !field.IsDefined(typeof(NonSerializedAttribute))
        && !field.FieldType.IsAssignableTo(typeof(IDictionary))
        && !field.FieldType.IsAssignableTo(typeof(Delegate));

    static string KeyOf(FieldInfo field) =>
        SavedKeyOf(field)
        ?? field.GetCustomAttribute<JsonPropertyNameAttribute>()?.Name
        ?? (
            field.DeclaringType!.Namespace == typeof(Vector3).Namespace
                ? field.Name.ToLowerInvariant()
                : field.Name
        );

    /// <summary>The key of the <see cref="SavedAttribute"/> property that this field stands behind, if any.</summary>
    static string? SavedKeyOf(FieldInfo field)
    {
        // The compiler calls such a field "<Name>k__BackingField".
        if (field.Name.Split('<', '>') is not ["", var name, _])
            return null;

        // DeclaredOnly keeps a property hidden in a base type from being mistaken for this one.
        var saved = field
            .DeclaringType!.GetProperty(name, Instance | BindingFlags.DeclaredOnly)
            ?.GetCustomAttribute<SavedAttribute>();
        return saved == null ? null : saved.Key ?? char.ToLowerInvariant(name[0]) + name[1..];
    }

    /// <summary>
    /// Turns null into a blank, and ["a", null] into ["a", ""]. Lists nested inside the list are
    /// not searched.
    /// </summary>
    static object WithoutNulls(object? value, Type type)
    {
        if (
            value is not IList list
            || ElementOf(type) is not { IsValueType: false } element
            || !list.Contains(null)
        )
            return value ?? Blank(type);

        // Fills a copy, so writing a record never alters its own list.
        var filled = Array.CreateInstance(element, list.Count);
        for (var i = 0; i < list.Count; i++)
            filled.SetValue(list[i] ?? Blank(element), i);
        // A list type other than an array needs a constructor that accepts the filled array.
        return type.IsArray ? filled : Activator.CreateInstance(type, [filled])!;
    }

    static Type? ElementOf(Type list) =>
        list.GetElementType() ?? list.GenericTypeArguments.FirstOrDefault();

    static object Blank(Type type)
    {
        // Strings and arrays cannot be made by the fallback below.
        if (type == typeof(string))
            return "";
        if (type.IsArray)
            return Array.CreateInstanceFromArrayType(type, 0);
        // Without a parameterless constructor, no initialiser runs and fields start zeroed.
        return type.GetConstructor(Instance, Type.EmptyTypes)?.Invoke(null)
            ?? RuntimeHelpers.GetUninitializedObject(type);
    }
}
