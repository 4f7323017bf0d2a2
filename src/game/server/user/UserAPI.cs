/*
 * Sends the player's world, profile, purchase and configuration requests to the game's server. The
 * methods here choose a path and a record, and the private Get and Post helpers add the standard
 * headers; the two world calls go to Endpoint directly, so that their headers can be labelled for
 * the log. A purchase goes in order: GetCreateVerifyApi asks for an order, then PostVerifyIap
 * presents the receipt for it.
 */
namespace Vexlor.API;

/// <summary>The player's stored data and purchases. <c>auth</c> is the login token.</summary>
public static partial class UserAPI
{
    public static Task<GetValueResponse> GetWorldData(string signatures, string auth) =>
        Endpoint.Get(
            "/api/v2/world?mapIds=0-1-2-3-4",
            HeaderLists.StandardGet(signatures, auth).Logged("GetWorldData_")
        );

    public static Task<PostValueResponse> PostWorldData(
        string signatures,
        string auth,
        WorldDataRuntime worldDataRuntime
    ) =>
        Endpoint.PostRecord(
            "/api/v2/world",
            HeaderLists.StandardPost(signatures, auth).Logged("PostWorldData"),
            worldDataRuntime
        );

    /// <summary>
    /// Escaping keeps the name a single query value: "a&amp;b" is sent as a%26b and does not start
    /// a second parameter.
    /// </summary>
    public static Task<GetValueResponse> GetUserName(
        string signatures,
        string auth,
        string _userName
    ) =>
        Get(
            signatures,
            auth,
            $"/api/data/check-username?username={Uri.EscapeDataString(_userName)}"
        );

    public static Task<GetValueResponse> GetUserInfoData(string signatures, string auth) =>
        Get(signatures, auth, "/api/v2/user-info");

    public static Task<PostValueResponse> PostUserInfoData(
        string signatures,
        string auth,
        UserInfoData userInfoData
    ) => Post(signatures, auth, "/api/v2/user-info", userInfoData);

    /// <summary>
    /// The pack id is a path segment, so a slash in it is escaped to %2F and adds no further
    /// segment.
    /// </summary>
    public static Task<GetValueResponse> GetCreateVerifyApi(
        string signatures,
        string auth,
        string packId
    ) => Get(signatures, auth, $"/api/iap/create/{Uri.EscapeDataString(packId)}");

    /// <summary>
    /// The answer reaches the caller only through onComplete, because the returned task carries no
    /// response.
    /// </summary>
    public static Task PostVerifyIap(
        string signatures,
        string auth,
        VerifyIap verifyIap,
        Action<PostValueResponse>? onComplete
    ) => Post(signatures, auth, "/api/iap/verify", verifyIap).Then(onComplete);

    public static Task<PostValueResponse> PostReportIap(
        string signatures,
        string auth,
        ReportIAP reportIap
    ) => Post(signatures, auth, "/api/iap/report/error", reportIap);

    public static Task<GetValueResponse> GetConfigData(string signatures, string auth) =>
        Get(signatures, auth, "/api/v2/config");

    static Task<GetValueResponse> Get(string signatures, string auth, string path) =>
        Endpoint.Get(path, HeaderLists.StandardGet(signatures, auth));

    static Task<PostValueResponse> Post(
        string signatures,
        string auth,
        string path,
        object record
    ) => Endpoint.PostRecord(path, HeaderLists.StandardPost(signatures, auth), record);
}
