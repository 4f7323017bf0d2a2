namespace Vexlor.Engine.Storage;

/// <summary>
/// One zlib stream of field-order JSON, and nothing else: the form of saves, layouts and packed
/// tables. It goes between bytes and records with no text on the way, as a region's layout is
/// megabytes of it.
/// </summary>
public static class PackedRecord
{
    public static byte[] Pack<T>(T record) => Compression.Zlib(RecordJson.WriteUtf8(record));

    /// <summary>An empty stream is no record.</summary>
    /// <exception cref="InvalidDataException">The bytes are not one whole zlib stream.</exception>
    /// <exception cref="System.Text.Json.JsonException">The text is not JSON of this shape.</exception>
    public static T? Unpack<T>(byte[] packed) => RecordJson.Read<T>(Compression.Unzlib(packed));
}
