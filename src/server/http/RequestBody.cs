using System.Buffers.Binary;
using System.IO.Compression;
using System.Text.Json;

namespace Vexlor.Server;

/// <summary>A request's JSON text, inflated and checked before any endpoint sees it.</summary>
sealed class RequestBody(byte[] json)
{
    const int MaxSentBytes = 2 << 20;
    const int MaxInflatedBytes = 8 << 20;
    const int MaxDepth = 32;

    public static async Task<RequestBody> ReadAsync(HttpRequest request)
    {
        if (request.ContentLength > MaxSentBytes)
            throw Refusal.TooLarge();

        var bytes = await ReadAtMostAsync(request.Body, MaxSentBytes);
        if (bytes.Length == 0)
            return new RequestBody(bytes);

        // The position is posted compressed with no header to say so.
        if (bytes is [0x1f, 0x8b, ..] || request.Headers.ContentEncoding == "gzip")
            bytes = await InflateAsync(bytes);

        CheckJson(bytes);
        return new RequestBody(bytes);
    }

    public T As<T>()
    {
        try
        {
            return JsonSerializer.Deserialize<T>(json, Wire.Json) ?? throw new JsonException();
        }
        // A key that occurs twice in a save is reported as a bad argument.
        catch (Exception error) when (error is JsonException or ArgumentException)
        {
            throw Refusal.BadRequest("The body does not have the expected fields.");
        }
    }

    static async Task<byte[]> InflateAsync(byte[] compressed)
    {
        try
        {
            using var gzip = new GZipStream(
                new MemoryStream(compressed),
                CompressionMode.Decompress
            );
            var inflated = await ReadAtMostAsync(gzip, MaxInflatedBytes);
            return EndsWithLength(compressed, inflated.Length)
                ? inflated
                : throw new InvalidDataException();
        }
        catch (InvalidDataException)
        {
            throw Refusal.BadRequest("The body is not valid gzip.");
        }
    }

    // A stream that was cut short inflates without complaint; its trailer gives it away.
    static bool EndsWithLength(byte[] gzip, int length) =>
        gzip.Length >= sizeof(int)
        && BinaryPrimitives.ReadInt32LittleEndian(gzip.AsSpan(^sizeof(int))) == length;

    static async Task<byte[]> ReadAtMostAsync(Stream source, int limit)
    {
        var whole = new MemoryStream();
        var chunk = new byte[16 * 1024];
        while (await source.ReadAsync(chunk) is > 0 and var count)
        {
            if (whole.Length + count > limit)
                throw Refusal.TooLarge();
            whole.Write(chunk, 0, count);
        }
        return whole.ToArray();
    }

    // Saves are stored as they come, so one that could not be written back must never get in.
    static void CheckJson(byte[] json)
    {
        try
        {
            var reader = new Utf8JsonReader(json, new JsonReaderOptions { MaxDepth = MaxDepth });
            while (reader.Read())
            {
                if (reader.TokenType is JsonTokenType.String or JsonTokenType.PropertyName)
                    _ = reader.GetString();
            }
        }
        catch (Exception error) when (error is JsonException or InvalidOperationException)
        {
            throw Refusal.BadRequest("The body is not valid JSON.");
        }
    }
}
