using static Vexlor.Game.BattleUI.BattleContext;

namespace Zel;

/// <summary>A place for one monster's card. It is empty while its face is hidden.</summary>
public abstract partial class MonsterCardBase : Component
{
    const int TopLevel = 499;

    /// <summary>The player's own monsters are never shown as balls.</summary>
    public bool isPlayerCard { get; set; }
    public int id { get; private set; } = -1;
    public int level { get; private set; }
    public int rank { get; private set; }
    public int uniqueId { get; private set; }

    public bool IsFilled => card.ActiveSelf;

    /// <summary>With its rank, so that the card gives the stats that the monster fights with.</summary>
    public MonsterLook Look => new(id, level, rank);

    public static void SetRankIcons(Image[] ranks, int rank) =>
        new RankController { rankIcons = [.. ranks] }.SetRank(rank);

    /// <param name="id">Below 0 empties the card.</param>
    public virtual void Init(int id, int level, int rank, int uniqueId)
    {
        (this.id, this.level, this.rank, this.uniqueId) = (
            id,
            Math.Clamp(level, 0, TopLevel),
            rank,
            uniqueId
        );
        card.SetActive(id >= 0);
        card.AnchoredPosition = Vector2.Zero;
        Object.Name = IsFilled ? Look.Name : "Empty card";
        if (IsFilled)
            Draw(Look);
    }

    public void Clear() => Init(-1, -1, -1, -1);

    /// <summary>Writes the figures that the monster fights with, in green where its line-up's bonus raised them.</summary>
    /// <param name="bonus">The percentages that the bonus adds to attack (x) and to health (y).</param>
    public void ShowFigures(FightingFigures figures, Vector2 bonus)
    {
        attackStatText.Text = CardParts.StatText((int)figures.Attack, CardParts.RaisedBy(bonus.X));
        healthStatText.Text = CardParts.StatText((int)figures.Health, CardParts.RaisedBy(bonus.Y));
    }

    /// <summary>Takes another card's monster as one of the player's, and leaves that card empty.</summary>
    public void TakeFrom(MonsterCardBase other)
    {
        isPlayerCard = true;
        Init(other.id, other.level, other.rank, other.uniqueId);
        other.Clear();
    }

    public MonsterConfig ToConfig() => new(id, level, rank, uniqueId);

    public MonsterCardData ToData() => new(id, level, rank, uniqueId);

    /// <summary>Flies the card's face to a point of the screen, in real time.</summary>
    public virtual void MoveTo(Vector3 pos, float time, Action? callback) =>
        CardParts.Fly(card, Object.GetInParent<BaseScreen>()!, pos, time, callback);

    public virtual void OnClick_Event() { }

    void Draw(MonsterLook monster)
    {
        card.Show(monster.Portrait, monster.Type, monster.Tier, rank, "");
        levelTxt.ShowLevel(level + 1);
        attackStatText.Text = CardParts.StatText((int)monster.Attack);
        healthStatText.Text = CardParts.StatText((int)monster.Health);

        bool isSecret =
            !isPlayerCard && !IsCatchBattle && ZelGuiManager.Instance is { hideMonsterCard: true };
        monsterIcon.SetActive(!isSecret);
        monsterIcon_2.ShowOrHide(isSecret ? ZelGuiManager.Instance.BallFor(monster) : null);
    }
}
