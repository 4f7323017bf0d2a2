namespace Vexlor.Play;

/// <summary>Set-ups for what is reached from the home screen's bars.</summary>
public static class HomeCheckpoints
{
    /// <summary>In the world, with every button that the story unlocks and none of their tutorials.</summary>
    public static Driver WithWholeMenu(this Driver game)
    {
        game.Until("Menu_Explore", 60).Wait(1);
        var flags = DataRuntimeManager.Instance.OtherData;
        flags.ShowShopIAPBtn =
            flags.ShowUpgradeBtn =
            flags.ShowBagBtn =
            flags.ShowMiniGameBtn =
                true;
        flags.ShowMapBtn = flags.ShowJourneyBtn = flags.ShowStoreBtn = flags.ShowBattleBtn = true;
        flags.tutDailyAndAchivement = false;
        GuiManager.Current.ShowHomeScreen();
        return game.Until("Menu_Journey");
    }

    /// <summary>Dismisses the reward popup.</summary>
    public static Driver TakeRewards(this Driver game) =>
        game.Tap("Continue").UntilGone("Continue");
}
