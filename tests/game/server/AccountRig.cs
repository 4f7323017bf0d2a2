namespace Vexlor.Game.Tests;

/// <summary>The account code, logging in as the splash scene would, behind a server that can be made to fail.</summary>
sealed class AccountRig
{
    public const string Password = "correct horse";

    public static readonly RunOptions EmptyStage = new() { StartsGame = false };

    readonly Driver game;

    public AccountRig(Driver game, string? realServer = null)
    {
        this.game = game;
        Log.Written += entry => Logged.Add(entry.Message);
        Server = FickleServer.Start(realServer);
        Account = AccountStage.Build(game, new ServerSettings(Server.Address));
    }

    public FickleServer Server { get; }

    public AccountManager Account { get; }

    public List<string> Logged { get; } = [];

    public DataRuntimeManager Data => DataRuntimeManager.Instance;

    public bool IsWaiting => Account.waitingPanel.Object.ActiveSelf;

    /// <summary>Makes the server silent for a path, and the game impatient, until <see cref="Recover"/>.</summary>
    public void Break(string path, Microsoft.AspNetCore.Http.RequestDelegate fault)
    {
        Server.On(path, fault);
        var patience = TimeSpan.FromSeconds(1);
        ServerSettings.Current = ServerSettings.Current with
        {
            GetTimeOut = patience,
            PostTimeOut = patience,
        };
    }

    public void Recover()
    {
        Server.Behave();
        ServerSettings.Current = new(Server.Address);
    }

    /// <summary>Starts something, and plays on until it calls back.</summary>
    public T Answer<T>(Action<Action<T>> start, Action? meanwhile = null)
    {
        var answer = new TaskCompletionSource<T>();
        start(answer.SetResult);
        meanwhile?.Invoke();
        return game.Await(answer.Task);
    }

    public AccountRig AsGuest()
    {
        Assert.Equal(
            200,
            Answer<API.APIUtils.PostValueResponse>(Account.PostCreateGuestAccount).code
        );
        return Load(isGuest: true);
    }

    /// <summary>Goes through the form with one of its two buttons, and gives whether the login worked.</summary>
    public bool SignIn(string name, string button, bool inGame) =>
        Answer<bool>(
            done => Account.OnSignIn(_ => done(true), () => done(false), inGame),
            () => game.SubmitAccount(name, Password, button)
        );

    public bool Link(string name, string button) =>
        Answer<bool>(
            done => Account.OnConnerGoogle(done, () => done(false)),
            () => game.SubmitAccount(name, Password, button)
        );

    public AccountRig Load(bool isGuest)
    {
        Account.isGuestLogin = isGuest;
        Answer<bool>(done => Data.GetDataClientOpenGame(() => done(true)).Forget());
        Account.waitingPanel.HideScreen();
        return this;
    }
}
