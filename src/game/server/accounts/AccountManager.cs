using Vexlor.API;

namespace Vexlor.Game.Server;

/// <summary>Who the player is towards the game server, and every call made in their name.</summary>
public sealed partial class AccountManager : Singleton<AccountManager>
{
    const string GuestKey = "GuestKey";

    public WaitAdsScreen waitingPanel = null!;
    public TimeOutUI timeOutPanel = null!;
    public LoginFail loginFailPanel = null!;
    public ServerNotice notice = null!;
    public GoogleSignInControl m_googleSignInControl = new();

    public bool isGuestLogin;

    /// <summary>The player switched accounts in the world, so the next splash scene skips the login.</summary>
    public bool loginGGFormInGame;

    /// <summary>The player logged out, so the splash scene waits for them to choose.</summary>
    public bool logoutFormInGame;

    /// <summary>The server holds a saved profile for this account.</summary>
    public bool haveData;

    /// <summary>The account was last used on this device.</summary>
    public bool isOldDevice = true;

    public static event Action? LogoutCallback;

    /// <summary>The login token; empty when logged out. Never log it.</summary>
    public string m_userID { get; set; } = "";
    public string m_signatures => ServerSettings.Current.ClientSignature;
    public string webClientId => ServerSettings.Current.WebClientId;
    public string m_appId { get; set; } = "";
    public string m_countryId { get; set; } = "";
    public string m_nationalId { get; set; } = "";
    public string m_deviceInfo { get; set; } = "";
    public string m_firebaseMessageKey { get; set; } = "";
    public string m_username { get; set; } = "";
    public string m_id { get; set; } = "";
    public string m_option { get; set; } = "";

    public void ResetUser()
    {
        m_userID = m_countryId = m_nationalId = m_firebaseMessageKey = m_id = m_username = "";
        m_appId = Installation.DeviceId;
        m_deviceInfo = Device.Name;
        m_option = "0";
    }

    /// <summary>Ends the login and forgets the guest account. Listeners clear the local saves.</summary>
    /// <param name="onsignoutFormConnectGG">Keeps the device signed in to the account it is switching to.</param>
    public void OnSignOut(bool onsignoutFormConnectGG)
    {
        Log.Info("Calling SignOut");
        ResetUser();
        QuestHandler.ClearQuest();
        Guard.Raise(LogoutCallback);
        m_googleSignInControl.OnSignOut(onsignoutFormConnectGG);
        logoutFormInGame = true;
        SecureStore.Delete(GuestKey);
        UserAPI.ForgetGuest();
    }

    public void OnDisconnect()
    {
        Log.Info("Calling Disconnect");
        m_googleSignInControl.OnDisconnect();
    }

    protected override void OnCreatedSingleton()
    {
        base.OnCreatedSingleton();
        Object.KeepAcrossScenes();
        ResetUser();
    }
}
