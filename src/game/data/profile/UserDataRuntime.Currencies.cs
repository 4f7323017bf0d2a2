/*
 * Changes the three balances and records each change. The Add methods have Account report the
 * change and add it to the running totals, then move the balance and invoke the change callback
 * with the signed amount.
 */
namespace Vexlor.Game.Data;

partial class UserDataRuntime
{
    // A negative value spends. Nothing is refused or clamped here: callers check the balance first.
    public void AddCoin(int val, string placement)
    {
        // Spending 30 coins arrives as -30 and counts 30 toward SpendCoin.
        if (val <= 0)
            AchievementHandler.OnPerformAchievementQuest(AchievementType.SpendCoin, -val);
        Account("Coin", val, placement, AchievementType.CollectCoin, ref coinIn, ref coinOut);
        Coin += val;
        DataRuntimeManager.coinChangedCallback?.Invoke(val);
    }

    public void AddFood(int val, string placement)
    {
        Account("Apple", val, placement, AchievementType.CollectFood, ref foodIn, ref foodOut);
        Food += val;
        DataRuntimeManager.foodChangedCallback?.Invoke(val);
        // Comes after the balance has moved, because the red dot depends on what the player can
        // afford now.
        CheckUpgradeMonster();
    }

    public void AddDiamond(int val, string placement)
    {
        Account(
            "Diamond",
            val,
            placement,
            AchievementType.CollectDiamond,
            ref diamondIn,
            ref diamondOut
        );
        Diamond += val;
        DataRuntimeManager.diamondChangedCallback?.Invoke(val);
    }

    static void Account(
        string currency,
        int change,
        string placement,
        AchievementType earning,
        ref int earned,
        ref int spent
    )
    {
        // Zero takes the spending branch. The change is added with its sign, so spending 30 turns
        // a spent total of -100 into -130.
        if (change <= 0)
        {
            FirebaseManager.InstanceOrNone?.Event_SpendVirtualCurrency(currency, change, placement);
            spent += change;
        }
        else
        {
            FirebaseManager.InstanceOrNone?.Event_EarnVirtualCurrency(currency, change, placement);
            AchievementHandler.OnPerformAchievementQuest(earning, change);
            earned += change;
        }
    }
}
