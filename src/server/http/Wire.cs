using System.Text.Json;

namespace Vexlor.Server;

/// <summary>How records are written to and read from the client.</summary>
static class Wire
{
    public static readonly JsonSerializerOptions Json = new()
    {
        PropertyNamingPolicy = JsonNamingPolicy.CamelCase,
        RespectNullableAnnotations = true,
        RespectRequiredConstructorParameters = true,
        AllowDuplicateProperties = false,
    };

    /// <summary>The reply of a call that has nothing to say but that it worked.</summary>
    public static readonly object Done = new { status = true };

    // The player's id rides in the error record even on success: character creation reads it there.
    public static string Success(object data, long? playerId) => Envelope(0, "", playerId, data);

    public static string Failure(int status, string message) =>
        Envelope(status, message, null, null);

    static string Envelope(int code, string message, long? playerId, object? data) =>
        JsonSerializer.Serialize(
            new
            {
                error = new
                {
                    error = code,
                    message,
                    playerID = $"{playerId}",
                },
                data,
            },
            Json
        );
}
