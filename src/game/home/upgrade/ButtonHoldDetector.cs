namespace Vexlor.Game.Home;

/// <summary>Tells a tap on the feed button from the long press that starts automatic feeding.</summary>
public sealed class ButtonHoldDetector(UpgradeMonsterPanel upgradeMonsterPanel) : Component
{
    const float HoldSeconds = 2;

    bool isHolding;
    float holdTime;

    /// <summary>This press has switched automatic feeding on or off, so its release is no tap.</summary>
    bool allReadyAutoUpgrade;

    public void OnPointerDown()
    {
        isHolding = true;
        allReadyAutoUpgrade = upgradeMonsterPanel.autoUpgrade;
        upgradeMonsterPanel.SetAutoUpgrade(false);
    }

    public void OnPointerUp() => isHolding = false;

    public void OnTap()
    {
        if (!allReadyAutoUpgrade)
            upgradeMonsterPanel.OnClick_Feedx10();
    }

    protected override void OnFrame()
    {
        holdTime = isHolding ? holdTime + Time.Delta : 0;
        allReadyAutoUpgrade &= isHolding;
        if (holdTime < HoldSeconds || allReadyAutoUpgrade)
            return;
        allReadyAutoUpgrade = true;
        upgradeMonsterPanel.SetAutoUpgrade(true);
    }

    protected override void OnDisable() =>
        (isHolding, allReadyAutoUpgrade, holdTime) = (false, false, 0);
}
