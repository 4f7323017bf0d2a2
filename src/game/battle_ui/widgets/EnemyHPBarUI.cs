/*
 * Shows one enemy's portrait, type, form, level and health. OnLoad fills the whole bar for a
 * monster, after which SetHealthValue keeps the health up to date. EnemyHPUIGroup builds these
 * bars hidden and hands out one whose object is inactive, so being active is what marks a bar as
 * taken.
 */
namespace Vexlor.Game.BattleUI;

/// <summary>An enemy's name and health on the screen, for a monster's own bars to mirror into.</summary>
public sealed class EnemyHPBarUI : Component
{
    public MonsterHealthBar monsterHealthBar = null!;
    public Label monsterName = null!;
    public Label levelTxt = null!;
    public Label healthText = null!;
    public Image monsterIcon = null!;
    public Image monsterTypeIcon = null!;
    public readonly Image[] levelIcons = CardParts.FormBadges(Theme.SmallIcon);

    public static readonly Template<EnemyHPBarUI> Template = new(bar =>
        Kit.Panel(
                Kit.Row(
                    bar.monsterIcon = Kit.Picture(130),
                    Kit.Column(
                            Kit.Row(
                                    bar.monsterTypeIcon = Kit.Picture(Theme.SmallIcon),
                                    bar.monsterName = Kit.Label().Left().OneLine().Grow(),
                                    Kit.Stack(bar.levelIcons),
                                    CardParts.LevelTag(bar.levelTxt = Kit.Label(TextStyle.Small))
                                )
                                .Gap(Theme.SmallGap),
                            Kit.Stack(
                                bar.monsterHealthBar = MonsterHealthBar.Template.Build().Grow(),
                                bar.healthText = Kit.Label(TextStyle.Small)
                            )
                        )
                        .Gap(Theme.SmallGap)
                        .Grow()
                )
            )
            .Width(680)
    );

    public void OnLoad(float curHealth, float maxHealth, int level, int id, bool isLegendMonster)
    {
        // Exactly one form badge is meant to show: a legend monster takes the last, any other the
        // one at its stage index.
        levelIcons.ShowOnly(
            isLegendMonster ? levelIcons.Length - 1 : new MonsterLook(id, level).Stage
        );
        // Levels count from 0 in the data and from 1 on the screen, so level 4 reads "5".
        levelTxt.Text = $"{level + 1}";
        healthText.Text = $"{curHealth} / {maxHealth}";
        // The bar takes a share and the label the plain numbers: 30 of 120 gives 0.25 and "30 /
        // 120". maxHealth must be above 0 for the share to mean anything.
        monsterHealthBar.Init(curHealth / maxHealth);
        SetMonsterStatUI(id, level);
    }

    /// <summary>
    /// Level matters here only for the look it selects; the level label and form badges are set in
    /// OnLoad alone.
    /// </summary>
    public void SetMonsterStatUI(int id, int level)
    {
        var monster = new MonsterLook(id, level);
        monsterName.Text = monster.Name;
        monsterTypeIcon.Sprite = monster.TypeIcon;
        monsterIcon.Sprite = monster.Portrait;
    }

    public void SetHealthValue(float healthValue, float maxHealth)
    {
        healthText.Text = $"{healthValue} / {maxHealth}";
        monsterHealthBar.SetValue(healthValue / maxHealth);
    }

    public void ResetShadownBar() => monsterHealthBar.SetShadow();
}
