using System.Buffers;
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

    static readonly JsonWriterOptions Writing = new() { Encoder = Options.Encoder };

    public static string Write<T>(T record) =>
        JsonSerializer.Serialize(record, record?.GetType() ?? typeof(T), Options);

    /// <summary>
    /// The same text as <see cref="Write"/>, in UTF-8. Its buffer is its own, not borrowed from the
    /// shared pool, which keeps a buffer of the largest size each thread has ever asked for.
    /// </summary>
    public static byte[] WriteUtf8<T>(T record)
    {
        var text = new ArrayBufferWriter<byte>();
        using (var writer = new Utf8JsonWriter(text, Writing))
            JsonSerializer.Serialize(writer, record, record?.GetType() ?? typeof(T), Options);
        return text.WrittenSpan.ToArray();
    }

    /// <summary>Keys match by exact case, and a missing key keeps its default. Empty text is no record.</summary>
    /// <exception cref="JsonException">The text is not JSON of this shape.</exception>
    public static T? Read<T>(string? json) =>
        string.IsNullOrEmpty(json) ? default : JsonSerializer.Deserialize<T>(json, Options);

    /// <summary>
    /// As <see cref="Read{T}(string?)"/>, from UTF-8. Reading text would borrow a buffer of its size
    /// in UTF-8 from the shared pool, and the pool would keep it for the thread.
    /// </summary>
    public static T? Read<T>(ReadOnlySpan<byte> utf8) =>
        utf8.IsEmpty ? default : JsonSerializer.Deserialize<T>(utf8, Options);
}
