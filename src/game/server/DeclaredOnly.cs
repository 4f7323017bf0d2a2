// TODO: declared only
namespace Vexlor.Game.Server
{
    public class AccountManager : Singleton<AccountManager>
    {
        /// <summary>
        /// Static, so it is shared by the whole process and not tied to one instance.
        /// </summary>
        public static Action? LogoutCallback;
        /// <summary>
        /// Starts as true, so a player counts as a guest until something sets it to false.
        /// </summary>
        public bool isGuestLogin = true,
            haveData,
            isOldDevice;
        public string m_userID = "",
            m_signatures = "",
            m_appId = "";

        /// <summary>
        /// Returns without calling either callback, so a caller must not wait for one to go on.
        /// </summary>
        public void GetDailyQuestData(Action? onComplete, Action<API.DailyData> callBack) { }

        public void GetWeeklyQuestData(Action? onComplete, Action<API.DailyData> callBack) { }

        /// <summary>
        /// Both callbacks take no argument here, and neither is invoked.
        /// </summary>
        public void ProcessMonopolyQuestData(
            Action? onComplete,
            Action? callBack,
            int id,
            int cout
        ) { }

        public void ProcessGachaQuestData(
            Action? onComplete,
            Action? callBack,
            int id,
            int cout
        ) { }
    }
}

namespace Vexlor.API
{
    public record DailyData(string currentDate);

    public static class APIUtils
    {
        public record ResponseBody<T>(T data);

        public record GetValueResponse(int code)
        {
            /// <summary>
            /// Gives null for every T and ignores useGeneralJson, so callers must handle a missing
            /// body.
            /// </summary>
            public ResponseBody<T>? GetBody<T>(bool useGeneralJson) => null;
        }
    }

    /// <summary>
    /// Each call ignores its arguments and returns None, so awaiting it continues at once with a
    /// reply whose code is 0.
    /// </summary>
    public static class UserAPI
    {
        /// <summary>
        /// An expression-bodied property, so each read makes a new reply inside an already
        /// completed task.
        /// </summary>
        static Task<APIUtils.GetValueResponse> None =>
            Task.FromResult(new APIUtils.GetValueResponse(0));

        public static Task<APIUtils.GetValueResponse> GetConfigData(
            string signatures,
            string auth
        ) => None;

        public static Task<APIUtils.GetValueResponse> GetUserInfoData(
            string signatures,
            string auth
        ) => None;

        public static Task<APIUtils.GetValueResponse> GetWorldData(
            string signatures,
            string auth
        ) => None;

        public static Task<APIUtils.GetValueResponse> PostUserInfoData(
            string signatures,
            string auth,
            UserInfoData data
        ) => None;

        /// <summary>
        /// The world data is not read or sent; the result is the same as for the Get calls.
        /// </summary>
        public static Task<APIUtils.GetValueResponse> PostWorldData(
            string signatures,
            string auth,
            WorldDataRuntime data
        ) => None;
    }
}
