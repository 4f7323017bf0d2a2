using System.Reflection;
using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Nodes;
using System.Text.Json.Serialization;
using System.Text.Json.Serialization.Metadata;

namespace Vexlor.Engine.Storage;

/// <summary>
/// The general flavour of JSON, used for plain tables and most server records: public fields and
/// properties, nulls written. Reading forgives: keys match in any case, a null leaves the default in
/// place, and numbers and text stand in for each other. A member of any shape is a <see cref="JsonNode"/>.
/// </summary>
public static class GeneralJson
{
    static readonly JsonSerializerOptions Writing = new()
    {
        IncludeFields = true,
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
    };

    static readonly JsonSerializerOptions Reading = new()
    {
        IncludeFields = true,
        PropertyNameCaseInsensitive = true,
        NumberHandling = JsonNumberHandling.AllowReadingFromString,
        Converters = { new JsonStringEnumConverter(), new ScalarAsText() },
        TypeInfoResolver = new FieldsBeforeTwins(),
    };

    static readonly JsonDocumentOptions Syntax = new()
    {
        AllowTrailingCommas = true,
        CommentHandling = JsonCommentHandling.Skip,
    };

    public static string Write<T>(T value) =>
        JsonSerializer.Serialize(value, value?.GetType() ?? typeof(T), Writing);

    /// <summary>Empty text is no value.</summary>
    /// <exception cref="ArgumentNullException">There is no text at all.</exception>
    /// <exception cref="JsonException">The text is not JSON of this shape.</exception>
    public static T? Read<T>(string? json)
    {
        ArgumentNullException.ThrowIfNull(json);
        if (string.IsNullOrWhiteSpace(json))
            return default;

        var tree = JsonNode.Parse(json, documentOptions: Syntax);
        DropNullMembers(tree);
        return tree.Deserialize<T>(Reading);
    }

    static void DropNullMembers(JsonNode? node)
    {
        if (node is JsonArray array)
        {
            foreach (var element in array)
                DropNullMembers(element);
        }
        else if (node is JsonObject members)
        {
            for (var i = members.Count - 1; i >= 0; i--)
            {
                if (members.GetAt(i).Value is { } value)
                    DropNullMembers(value);
                else
                    members.RemoveAt(i);
            }
        }
    }

    /// <summary>Lets a field and its accessor (<c>id</c> and <c>Id</c>) live in one record: the field is read.</summary>
    sealed class FieldsBeforeTwins : IJsonTypeInfoResolver
    {
        readonly DefaultJsonTypeInfoResolver standard = new();

        public JsonTypeInfo GetTypeInfo(Type type, JsonSerializerOptions options)
        {
            var fields = type.GetFields(BindingFlags.Instance | BindingFlags.Public);
            var hasTwins = type.GetProperties()
                .Any(property =>
                    fields.Any(field =>
                        field.Name.Equals(property.Name, StringComparison.OrdinalIgnoreCase)
                    )
                );
            if (!hasTwins)
                return standard.GetTypeInfo(type, options);

            var contract = JsonTypeInfo.CreateJsonTypeInfo(type, options);
            RecordContract.Apply(contract);
            return contract;
        }
    }

    sealed class ScalarAsText : JsonConverter<string>
    {
        public override string? Read(
            ref Utf8JsonReader reader,
            Type type,
            JsonSerializerOptions options
        ) =>
            reader.TokenType is JsonTokenType.Number or JsonTokenType.True or JsonTokenType.False
                ? JsonElement.ParseValue(ref reader).GetRawText()
                : reader.GetString();

        public override void Write(
            Utf8JsonWriter writer,
            string value,
            JsonSerializerOptions options
        ) => writer.WriteStringValue(value);
    }
}
