namespace Vexlor.Game.Home;

// Each of these points the hand at a button, and runs its follow-up once that button's screen is open.
partial class BottomPanel
{
    public void ShowTutUpgrade(Action? otherAction = null, Action? onReturnHome = null)
    {
        Flags.ShowUpgradeBtn = true;
        Gui.HomeScreen.SetEventReturnToHome(onReturnHome);
        PointAt(btnUpgrade, otherAction);
    }

    public void ShowTutMap(Action? otherAction = null)
    {
        Flags.ShowMapBtn = true;
        PointAt(_btnMap, otherAction);
    }

    public void ShowTutShopIAP(Action? otherAction = null)
    {
        Flags.ShowStoreBtn = true;
        RefreshButtonShop();
        Gui.topPanel.SetButtons();
        PointAt(_btnStore, otherAction);
    }

    public void ShowTutPvP(Action? otherAction = null)
    {
        Flags.ShowBattleBtn = true;
        PointAt(_btnBattle, otherAction);
    }

    public void ShowTutBike(Action? otherAction = null, Action? onReturnHome = null)
    {
        Gui.HomeScreen.SetEventReturnToHome(onReturnHome);
        ShowTutEgg(otherAction);
    }

    public void ShowTutRod(Action? otherAction = null, Action? onReturnHome = null) =>
        ShowTutBike(otherAction, onReturnHome);

    public void ShowTutEgg(Action? otherAction = null)
    {
        Flags.ShowBagBtn = true;
        PointAt(btnBag, otherAction, mirrored: false);
    }

    public void ShowTutDailyRewardAndAchivement(Action? otherAction = null)
    {
        Flags.ShowJourneyBtn = true;
        PointAt(_btnJourney, otherAction);
    }

    public void ShowTutGacha(Action? otherAction = null)
    {
        Flags.ShowGachaBtn = true;
        PointAt(_btnGacha, otherAction);
    }

    public void ShowTutMonopoly(Action? otherAction = null)
    {
        Flags.ShowMonopolyBtn = true;
        PointAt(_btnMonopoly, otherAction);
    }

    public void ShowTutEvo() => PointAt(btnUpgrade, () => Gui.UpgradeScreen.ShowTutEvol());

    public void ShowTutFusion() => PointAt(btnUpgrade, () => Gui.UpgradeScreen.ShowTutFusion());

    public void ShowTutHome(Action? otherAction = null) => PointAt(btnHome, otherAction);

    void PointAt(Button button, Action? followUp, bool mirrored = true)
    {
        button.SetActive(true);

        // Cleared first, since a follow-up may start the next tutorial.
        _onOpenScene = () =>
        {
            _onOpenScene = null;
            followUp?.Invoke();
        };
        Gui.tutBase.Show(button, flip: mirrored);
    }
}
