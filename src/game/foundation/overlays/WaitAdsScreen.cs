namespace Vexlor.Game.Foundation;

// TODO: declared only
public sealed class WaitAdsScreen : Component
{
    public void ShowScreen(bool autoHide = true) => SetActive(true);

    public void HideScreen() => SetActive(false);
}
