/*
 * Loads and saves the position through one shared path: a get reads it and a post of the record
 * stores it, both with the short header list made from signature and token.
 */
namespace Vexlor.API;

/// <summary>The player's saved position, by itself.</summary>
public static class TransformAPI
{
    const string Position = "/api/user/position";

    public static Task<GetValueResponse> GetTransformInfo(string signatures, string auth) =>
        Endpoint.Get(Position, HeaderLists.Short(signatures, auth));

    public static Task<PostValueResponse> PostTransformInfo(
        string signatures,
        string auth,
        TransformDataRuntime transformDataRuntime
    ) => Endpoint.PostRecord(Position, HeaderLists.Short(signatures, auth), transformDataRuntime);
}
