namespace Vexlor.API;

partial class UserAPI
{
    const string CustomIdKey = "customID";

    /// <summary>This installation's half of the guest's credential. Never log it.</summary>
    public static string customID { get; private set; } = "";

    /// <summary>Makes the next guest login a new account.</summary>
    public static void ForgetGuest() => SecureStore.Delete(CustomIdKey);

    /// <param name="values">Signature, device id, device name, message key.</param>
    public static Task PostCreateGuestAccount(
        Action<PostValueResponse>? onComplete,
        string[] values
    )
    {
        customID = Installation.Id(CustomIdKey);
        var body = new
        {
            appId = values[1] + customID,
            deviceInfo = values[2],
            firebaseMessageKey = values[3],
        };
        return LogIn("guess", values[0], body).Then(onComplete);
    }

    /// <param name="values">Signature, ID token, country id, national id, device name, message key.</param>
    public static Task PostLoginGoogle(Action<PostValueResponse>? onComplete, string[] values) =>
        LogIn("google", values[0], TokenLogin(values)).Then(onComplete);

    /// <inheritdoc cref="PostLoginGoogle"/>
    public static Task PostLoginApple(Action<PostValueResponse>? onComplete, string[] values) =>
        LogIn("apple", values[0], TokenLogin(values)).Then(onComplete);

    /// <param name="values">
    /// Signature, ID token, login token, option, country id, national id, device name, message key.
    /// </param>
    public static Task PostConnectGoogle(Action<PostValueResponse>? onComplete, string[] values)
    {
        var headers = HeaderLists.StandardPost(values[0], values[2]).Logged("PostConnectGoogle_");
        var body = new
        {
            token = values[1],
            option = values[3],
            countryId = values[4],
            nationalId = values[5],
            deviceInfo = values[6],
            firebaseMessageKey = values[7],
        };
        return Endpoint.PostGeneral("/api/account/connect/google", headers, body).Then(onComplete);
    }

    /// <param name="values">Signature, login token, ID token, country id, national id, device name, option.</param>
    public static Task PostConnectApple(Action<PostValueResponse>? onComplete, string[] values) =>
        PostWithRawAuth("/api/account/connect/apple", values).Then(onComplete);

    /// <inheritdoc cref="PostConnectApple"/>
    public static Task PostSynchronizeGoogle(
        Action<PostValueResponse>? onComplete,
        string[] values
    ) => PostWithRawAuth("/api/account/synchronize/google", values).Then(onComplete);

    /// <inheritdoc cref="PostConnectApple"/>
    public static Task PostSynchronizeApple(
        Action<PostValueResponse>? onComplete,
        string[] values
    ) => PostWithRawAuth("/api/account/synchronize/apple", values).Then(onComplete);

    static Task<PostValueResponse> LogIn(string kind, string signature, object body) =>
        Endpoint.PostGeneral(
            $"/api/account/login/{kind}?version={Uri.EscapeDataString(Application.Version)}",
            HeaderLists.LoginPost(signature),
            body
        );

    static object TokenLogin(string[] values) =>
        new
        {
            token = values[1],
            countryId = values[2],
            nationalId = values[3],
            deviceInfo = values[4],
            firebaseMessageKey = values[5],
        };

    static Task<PostValueResponse> PostWithRawAuth(string path, string[] values) =>
        Endpoint.PostGeneral(
            path,
            HeaderLists.RawAuthPost(values[0], values[1]),
            new
            {
                token = values[2],
                countryId = values[3],
                nationalId = values[4],
                deviceInfo = values[5],
                option = values[6],
            }
        );
}
