/*
 * Shows one opposing monster as a small card whose look follows the id given to Init. An id of
 * zero or more shows the monster's picture, type and level; Fainted shows the greyed face under
 * its label; Empty shows neither. Init can be called again on the same card, and remembers the
 * last monster so that its face can carry over when it faints. Select and Deselect only switch the
 * frame.
 */
namespace Vexlor.Game.BattleUI;

/// <summary>One of the opponent's monsters in the list at the top: waiting, fielded or fainted.</summary>
public sealed class EnemyCardElement : Component
{
    /// <summary>
    /// Both states are negative, so that id &gt;= 0 alone means a living monster.
    /// </summary>
    public const int Fainted = -1;
    public const int Empty = -2;

    public const float Side = 116;
    public const float Height = Side + 14;

    static readonly Color FaintedTint = new(0.45f, 0.42f, 0.5f, 0.85f);

    public Image backgroundImg = null!;
    public Image icon = null!;
    public Image typeIcon = null!;
    public Label levelText = null!;
    public UiElement iconPanel = null!;
    public UiElement diedPanel = null!;
    public UiElement selectedPanel = null!;

    /// <summary>The beaten monster's face, greyed, so that the player still sees which one it was.</summary>
    Image faintedIcon = null!;

    public static readonly Template<EnemyCardElement> Template = new(card =>
        Kit.Stack(
                // A plain cross on a dark square read as a button that closes the list.
                card.diedPanel = new Image(
                    Sprite.Rounded(26),
                    card.faintedIcon = Kit.Picture(Side * 0.88f).Tinted(FaintedTint).Offset(0, 10),
                    Kit.Text("Fainted_short", TextStyle.Small with { Size = 24 })
                        .OneLine()
                        .Pin(Anchor.Bottom, y: 8)
                )
                    .Tinted(Theme.Shade)
                    .Fill(0, 0, 0, 6),
                card.backgroundImg = new Image(Skins.Card(Tone.Muted)).Fill(),
                card.selectedPanel = Kit.Selection(),
                card.iconPanel = Kit.Layer(
                    card.icon = Kit.Picture(Side * 0.88f).Offset(0, 10),
                    card.typeIcon = Kit.Picture(42).Pin(Anchor.TopLeft, -8, 8),
                    card.levelText = Kit.Label(TextStyle.Small with { Size = 26 })
                        .OneLine()
                        .Pin(Anchor.Bottom, y: 8)
                )
            )
            .Size(Side, Height)
    );

    public int id { get; private set; }
    public int level { get; private set; }
    public int uniqueId { get; private set; }

    /// <summary>
    /// The face is copied before the fields are overwritten, as the test needs the previous id. A
    /// second Fainted call for the same monster keeps the copied face, because this.id is then -1.
    /// </summary>
    public void Init(int uniqueId, int id, int level)
    {
        // The fainted look comes to a card that showed this very monster before.
        if (id == Fainted && uniqueId == this.uniqueId && this.id >= 0)
            faintedIcon.Sprite = icon.Sprite;
        (this.uniqueId, this.id, this.level) = (uniqueId, id, level);
        backgroundImg.Enabled = id >= 0;
        iconPanel.SetActive(id >= 0);
        diedPanel.SetActive(id == Fainted);
        // Negative ids stop here, since they name no monster to look up, and a fainted or empty
        // card loses its frame.
        if (id < 0)
        {
            Deselect();
            return;
        }

        var monster = new MonsterLook(id, level);
        var gui = ZelGuiManager.Instance;
        // With cards hidden, a ball stands in for the portrait unless the card is already
        // selected. The choice is made only here, so Select must come before Init for the portrait
        // to show.
        icon.Sprite =
            gui.hideMonsterCard && !selectedPanel.ActiveSelf
                ? gui.BallFor(monster)
                : monster.Portrait;
        backgroundImg.Sprite = Skins.Card(Tone.OfElement(monster.Type));
        typeIcon.Sprite = monster.TypeIcon;
        // Levels count from 0 in the data, so level 0 is shown as 1.
        levelText.Text = Util.LevelText(level + 1);
    }

    public void Select() => selectedPanel.SetActive(true);

    public void Deselect() => selectedPanel.SetActive(false);
}
