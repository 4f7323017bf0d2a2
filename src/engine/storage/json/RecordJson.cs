using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Serialization;
using System.Text.Json.Serialization.Metadata;

namespace Vexlor.Engine.Storage;

/// <summary>
/// The field-order flavour of JSON, used for saves and layouts: a record's public fields in the order
/// declared, and never a null. <see cref="JsonIncludeAttribute"/> adds a private field and
/// <see cref="JsonIgnoreAttribute"/> leaves a public one out. Only <see cref="SavedAttribute"/> stores a property.
/// </summary>
public static class RecordJson
{
    static readonly JsonSerializerOptions Options = new()
    {
        TypeInfoResolver = new DefaultJsonTypeInfoResolver { Modifiers = { RecordContract.Apply } },
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
        // One stray NaN must not cost the player a whole save.
        NumberHandling = JsonNumberHandling.AllowNamedFloatingPointLiterals,
    };

    public static string Write<T>(T record) =>
        JsonSerializer.Serialize(record, record?.GetType() ?? typeof(T), Options);

    /// <summary>Keys match by exact case, and a missing key keeps its default. Empty text is no record.</summary>
    /// <exception cref="JsonException">The text is not JSON of this shape.</exception>
    public static T? Read<T>(string? json) =>
        string.IsNullOrEmpty(json) ? default : JsonSerializer.Deserialize<T>(json, Options);
}
