using Vexlor.API;

namespace Vexlor.Game.Server;

/// <summary>Holds every GET that found no server until the player asks to try again.</summary>
public sealed partial class TimeOutUI : Component
{
    public void OnClick_TryAgainBtn()
    {
        SetActive(false);
        APIUtils.isTimeOutUIClosed = true;
    }
}
