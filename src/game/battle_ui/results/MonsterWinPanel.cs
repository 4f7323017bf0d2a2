/*
 * Show takes one of two paths. With no data it is a release: food and coins wait for a tap,
 * diamonds are paid at once, and the player leaves by Continue or by an advert that triples the
 * rewards. With data it is a catch: the monster is previewed, and adding it stores it and hands
 * over to the trainer win panel, which pays for the catch.
 */
using static Vexlor.Game.Battle.CurrentBattle;
using static Vexlor.Game.BattleUI.BattleContext;

namespace Vexlor.Game.BattleUI;

/// <summary>A wild battle's result with rewards to be tapped, or a caught monster to be added by hand.</summary>
public sealed partial class MonsterWinPanel : Component
{
    const string Placement = "Win Battle Monster";

    public int foodCount;
    public int coinCount;
    public int diamondCount;

    /// <summary>The caught monster's battle; none for a release.</summary>
    public EnemyDataConfig? data;

    bool isLeaving;

    public void Show(EnemyDataConfig? data)
    {
        this.data = data;
        isLeaving = false;
        SceneObject[] released = [victoryBanner, catchFailedObj, rewardObj, continueObj];
        SceneObject[] caught = [successBanner, catchedObj, addToVexdexObj];
        Array.ForEach(released, part => part.SetActive(data is null));
        Array.ForEach(caught, part => part.SetActive(data is not null));

        if (data is null)
            ShowRewards();
        else
            ShowMonster(data.monsters[0]);
    }

    public void UpdateMonsterLevel(int id, int level)
    {
        monsterEvols.ShowForm(new(id, level));
        // Levels are stored from 0 and shown from 1, so a stored 4 reads "5".
        levelTxt.Text = $"{level + 1}";
    }

    public void OnClick_AddToVexdex()
    {
        // Needs a catch: the button is shown only when data is set.
        var wild = data!.monsters[0];
        Profile.AddMonster(wild.monster_id, wild.monster_level, rank: 0);
        Preview.EndViewMonster();
        // Set before the panel is turned on, since its OnEnable pays at once and reads this to
        // choose the catch's reward over a trainer's.
        trainerWinPanel.isNotTrainer = true;
        trainerWinPanel.SetActive(true);
        SetActive(false);
    }

    public void OnClick_Continue()
    {
        if (isLeaving)
            return;

        isLeaving = true;
        Hub.ReturnFromBattle();
        Preview.EndViewMonster();
    }

    public void OnClick_ClaimX3() =>
        Adverts.ShowReward(
            () =>
            {
                // The advert may end after the player has already gone on, and then nothing more
                // is paid.
                if (isLeaving)
                    return;

                // Three times over includes the first, should the player not have tapped for it.
                foodRwd.OnClick_Btn();
                // A line already tapped ignores this call, so the first share is paid once. With
                // 50 coins, the line gives 50 and the extra below 100, 150 in all.
                coinRwd.OnClick_Btn();
                EndgameRewardPanel.Pay(EndgameRewardPanel.Food, 2 * foodCount, "x3_claim");
                EndgameRewardPanel.Pay(EndgameRewardPanel.Coin, 2 * coinCount, "x3_claim");
                // The first share of diamonds was paid when the line was shown, so only two more
                // are due.
                EndgameRewardPanel.Pay(EndgameRewardPanel.Diamond, 2 * diamondCount, "");
                OnClick_Continue();
            },
            "Win_monster_claimX3"
        );

    void ShowRewards()
    {
        (foodCount, coinCount, diamondCount) = BattleReward.ForRelease();
        // Unclaimed, so this shows the amount and pays nothing until the tap.
        foodRwd.Init(EndgameRewardPanel.Food, foodCount, claimed: false, Placement);
        coinRwd.Init(EndgameRewardPanel.Coin, coinCount, claimed: false, Placement);

        // While this panel is hidden the win panel pays the release, diamonds and all.
        diamonRwd.ShowPaid(EndgameRewardPanel.Diamond, IsRunning ? diamondCount : 0, Placement);
    }

    void ShowMonster(MonsterOnMapConfig wild)
    {
        Preview.StartViewMonster(wild.monster_id, wild.monster_level, false);
        stats.Show(new(wild.monster_id, wild.monster_level));
        card.Init(wild.monster_id, wild.monster_level, wild.monster_rarity, -1);
        UpdateMonsterLevel(wild.monster_id, wild.monster_level);
    }
}
