using Vexlor.Server;

namespace Vexlor.Game.Tests;

/// <summary>The data managers and a real server on an empty stage, without the scenes around them.</summary>
static class DataStage
{
    public static readonly RunOptions Empty = new() { StartsGame = false };

    public static DataRuntimeManager Manager => DataRuntimeManager.Instance;
    public static UserDataRuntime Profile => Manager.UserData;
    public static AccountManager Account => AccountManager.Instance;

    /// <param name="isGuest">False plays the same account as a signed-in player's, whose home is the server.</param>
    public static Driver LogIn(this Driver game, bool isGuest = true)
    {
        var options = new ServerOptions
        {
            DataFolder = Path.Combine(Application.DataFolder, "server"),
            Time = Clock.Provider,
        };
        ServerSettings.Current = new(
            game.Await(Background.Track(GameServer.StartAsync(options))).Address
        );

        var tables = new SceneObject("Tables");
        Scenes.Active.Add(tables);
        tables.Add<DataConfigManager>().InitLocaliation();
        DataConfigManager.Instance.Init();
        AccountManager.Template.Instantiate();
        DataRuntimeManager.Template.Instantiate();

        Account.PostCreateGuestAccount(_ => Account.waitingPanel.HideScreen());
        Account.isGuestLogin = isGuest;
        return game.Until(() => Account.m_userID != "");
    }

    /// <summary>Starts the load; the task ends when the game could go on.</summary>
    public static Task Open()
    {
        var opened = new TaskCompletionSource();
        Manager.GetDataClientOpenGame(() => Manager.Init(opened.SetResult)).Forget();
        return opened.Task;
    }

    public static Driver OpenGame(this Driver game, bool isGuest = true)
    {
        game.LogIn(isGuest);
        var opened = Open();
        return game.UntilOutside(() => opened.IsCompleted);
    }

    /// <summary>Has the server refuse every request made meanwhile.</summary>
    public static void WhileRefused(Action play)
    {
        var token = Account.m_userID;
        Account.m_userID = "expired";
        play();
        Account.m_userID = token;
    }
}
