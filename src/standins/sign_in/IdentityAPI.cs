using Vexlor.API;

namespace Vexlor.Standins;

/// <summary>The game server's own accounts, which stand in for a sign-in provider's.</summary>
static class IdentityAPI
{
    public sealed record Account(string Name = "", string Token = "");

    /// <summary>Answers with a device token.</summary>
    public static Task<APIUtils.PostValueResponse> Register(string name, string password) =>
        Post("register", new { name, password });

    /// <inheritdoc cref="Register"/>
    public static Task<APIUtils.PostValueResponse> SignIn(string name, string password) =>
        Post("sign-in", new { name, password });

    /// <summary>Answers with a short-lived token that the game logs in with.</summary>
    public static Task<APIUtils.PostValueResponse> IdToken(string deviceToken) =>
        Post("id-token", new { token = deviceToken });

    public static Task<APIUtils.PostValueResponse> SignOut(string deviceToken) =>
        Post("sign-out", new { token = deviceToken });

    public static Account? AccountIn(APIUtils.PostValueResponse reply) =>
        reply.TryGetData<Account>(useGeneralJson: true, out var account) && account.Token != ""
            ? account
            : null;

    static Task<APIUtils.PostValueResponse> Post(string path, object body) =>
        APIUtils.PostRequest(
            $"{APIUtils.URL}/api/identity/{path}",
            new()
            {
                headers = HeaderLists.LoginPost(ServerSettings.Current.ClientSignature),
                body = body,
            },
            useGeneralJson: true
        );
}
