/*
 * Draws a monster card as a movable face lying on a fixed tray. A subclass hands Compose to its
 * template, which creates the elements; Init can then fill the slot or empty it, and MoveTo flies
 * the face away. Whether the face is active tells if the slot is filled, which
 * MonsterCardPickup.CanFill relies on.
 */
using static Vexlor.Game.Battle.CurrentBattle;

namespace Vexlor.Game.BattleUI;

/// <summary>A plain monster card, framed by its type and marked with its form.</summary>
public abstract class MonsterCardBase : Component
{
    const float Width = CardParts.GridWidth;

    public Label levelTxt = null!;
    public Label attackStatText = null!;
    public Label healthStatText = null!;
    public Image monsterIcon = null!;
    public Image[] levelIcon = CardParts.FormBadges(64);

    /// <summary>The face that moves. Its own picture is the frame.</summary>
    public Image card = null!;
    public Button btn = null!;

    /// <summary>
    /// Negative means an empty slot, which matches the face starting hidden in Compose.
    /// </summary>
    public int id { get; private set; } = -1;
    public int level { get; private set; }
    public int uniqueId { get; private set; }

    public virtual void Init(int id, int level, int uniqueId)
    {
        (this.id, this.level, this.uniqueId) = (id, level, uniqueId);
        card.SetActive(id >= 0);
        // MoveTo may have left the face elsewhere, so it returns to its tray before it is shown
        // again.
        card.AnchoredPosition = Vector2.Zero;
        // An empty slot keeps its old texts and pictures; they lie on the hidden face and are
        // replaced by the next valid id.
        if (id < 0)
            return;

        var monster = new MonsterLook(id, level);
        card.Sprite = AssetsSO.Instance.GetGenerationAsset(monster.Type).frame;
        levelTxt.Text = $"{level + 1}";
        // The cast drops the fraction rather than rounding: 12.9 becomes 12 before StatText
        // formats it.
        attackStatText.Text = CardParts.StatText((int)monster.Attack);
        healthStatText.Text = CardParts.StatText((int)monster.Health);
        monsterIcon.Sprite = monster.Portrait;
        levelIcon.ShowForm(monster);
    }

    /// <summary>
    /// Only the face flies; the button and its tray stay in place.
    /// </summary>
    public virtual void MoveTo(Vector3 pos, float time, Action? callback) =>
        CardParts.Fly(card, Hub.guiManager, pos, time, callback);

    public virtual void OnClick_Event() { }

    protected Button Compose()
    {
        card = new Image(
            Skins.Card(Tone.Muted),
            monsterIcon = Kit.Picture(Width * 0.9f).Pin(Anchor.Top, y: -16),
            Kit.Stack(levelIcon).Pin(Anchor.TopLeft),
            CardParts
                .LevelTag(levelTxt = Kit.Label(TextStyle.Small))
                .Pin(Anchor.TopRight, -12, -12),
            Kit.Row(
                    attackStatText = CardParts.StatLabel("stat/attack", 30),
                    healthStatText = CardParts.StatLabel("stat/health", 30)
                )
                .Gap(4)
                .Pin(Anchor.Bottom, y: 26)
                .FillWidth(12)
        )
            .Size(Width, Width * MonsterTile.Proportion)
            .Pin(Anchor.Center)
            .Hidden();
        // The delegate is bound to a virtual method, so a tap runs the subclass's override where
        // there is one.
        return btn = Kit.Tappable(OnClick_Event)
            .With(new Image(Skins.Tray).Fill(), card)
            .Size(Width, Width * MonsterTile.Proportion);
    }
}
