namespace Vexlor.API;

public static class APIData
{
    public class LoginGuestData
    {
        public string token = "";
        public string type = "";

        /// <summary>The server holds a saved profile for this account.</summary>
        public bool haveData;

        /// <summary>The device that last saved it.</summary>
        public string deviceId = "";
    }

    public class ConnectGGData
    {
        public bool status;
        public string message = "";
    }
}
