/*
 * Carries an HTTP status and a message from wherever a call fails up to Routes.AnswerAsync, which
 * catches it and puts both in the reply, so the message must be fit for the client to read. The
 * factories only build the exception; callers throw it.
 */
namespace Vexlor.Server;

/// <summary>A request that will not be served. Throwing one undoes whatever the call had changed.</summary>
sealed class Refusal(int status, string message) : Exception(message)
{
    public int Status => status;

    public static Refusal BadRequest(string message) =>
        new(StatusCodes.Status400BadRequest, message);

    public static Refusal Unauthorized(string message) =>
        new(StatusCodes.Status401Unauthorized, message);

    public static Refusal Forbidden(string message) => new(StatusCodes.Status403Forbidden, message);

    public static Refusal NotFound(string message) => new(StatusCodes.Status404NotFound, message);

    public static Refusal Conflict(string message) => new(StatusCodes.Status409Conflict, message);

    public static Refusal TooLarge() =>
        new(StatusCodes.Status413PayloadTooLarge, "The request is too large.");
}
