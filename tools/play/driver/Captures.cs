/*
 * Copies the variables held in a lambda's closure object to JSON and back, by reflection over its
 * fields. Save and Restore walk the same filtered fields, with field names as keys, and recurse
 * where a field holds another closure, so nested scopes become nested objects. Create makes a
 * closure object for Restore to fill.
 */
using System.Reflection;
using System.Runtime.CompilerServices;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Vexlor.Play;

/// <summary>The local variables that a lambda captured, as JSON.</summary>
static class Captures
{
    /// <summary>
    /// Value tuples keep their items in fields, which the serializer skips by default.
    /// </summary>
    static readonly JsonSerializerOptions Json = new() { IncludeFields = true };

    public static JsonObject Save(object? closure)
    {
        JsonObject saved = [];
        foreach (var variable in Variables(closure))
        {
            object? value = variable.GetValue(closure);
            // A null inner closure is saved as an empty object, which Restore can still read as
            // one.
            saved[variable.Name] = IsClosure(variable.FieldType)
                ? Save(value)
                : JsonSerializer.SerializeToNode(value, variable.FieldType, Json);
        }
        return saved;
    }

    public static object Create(Type closureType, JsonObject saved)
    {
        // No constructor runs, so fields that Variables leaves out stay null.
        object closure = RuntimeHelpers.GetUninitializedObject(closureType);
        Restore(closure, saved);
        return closure;
    }

    public static void Restore(object? closure, JsonObject saved)
    {
        foreach (var variable in Variables(closure))
        {
            var value = saved[variable.Name];
            if (!IsClosure(variable.FieldType))
                variable.SetValue(closure, value.Deserialize(variable.FieldType, Json));
            else if (variable.GetValue(closure) is { } outer)
                Restore(outer, value!.AsObject());
            else
                variable.SetValue(closure, Create(variable.FieldType, value!.AsObject()));
        }
    }

    static bool IsClosure(Type type) => type.IsDefined(typeof(CompilerGeneratedAttribute));

    /// <summary>Leaves out what cannot travel: the captured <c>this</c>, delegates and open resources.</summary>
    static IEnumerable<FieldInfo> Variables(object? closure) =>
        closure is null || !IsClosure(closure.GetType())
            ? []
            : closure
                .GetType()
                .GetFields(BindingFlags.Instance | BindingFlags.Public)
                .Where(field =>
                    !field.Name.EndsWith("__this")
                    && !field.FieldType.IsAssignableTo(typeof(Delegate))
                    && !field.FieldType.IsAssignableTo(typeof(IDisposable))
                    && !field.FieldType.IsAssignableTo(typeof(IAsyncDisposable))
                );
}
