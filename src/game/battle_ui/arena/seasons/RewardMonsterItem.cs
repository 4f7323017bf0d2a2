namespace Vexlor.Game.BattleUI;

/// <summary>A monster among a season's prizes.</summary>
public class RewardMonsterItem : Component
{
    public MonsterTile card = null!;

    /// <summary>A badge for each form, and one for legends.</summary>
    public Image[] levelIcon = [];

    public static readonly Template<RewardMonsterItem> Template = new(item =>
        Kit.Stack(
            item.card = Kit.MonsterTile(108)
                .With(
                    Kit.Stack(item.levelIcon = CardParts.FormBadges(36))
                        .Pin(Anchor.BottomLeft, -8, 14)
                )
        )
    );

    /// <param name="id">Below 0 hides the card.</param>
    public virtual void Init(int id, int level, int rank)
    {
        card.SetActive(id >= 0);
        if (id < 0)
            return;

        var monster = new MonsterLook(id, level);
        card.Show(monster.Portrait, monster.Type, monster.Tier, rank, $"{level + 1}");
        levelIcon.ShowForm(monster);
    }
}
