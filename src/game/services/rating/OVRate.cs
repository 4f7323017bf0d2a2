namespace OV.Rate;

/// <summary>Opens a fresh rating prompt wherever there is none to hand.</summary>
public sealed class OVRate(UiElement canvasTrans) : Component
{
    public void CallRatePopup() => RateManager.Template.Instantiate(canvasTrans).ShowPopup();
}
