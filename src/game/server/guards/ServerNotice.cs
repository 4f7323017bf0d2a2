using Vexlor.API;

namespace Vexlor.Game.Server;

/// <summary>Tells the player that something they were waiting for did not work.</summary>
public sealed partial class ServerNotice : Component
{
    public void Show(APIUtils.ValueResponse reply) => SetActive(true);

    public void ShowSignInFailed() => SetActive(true);
}
