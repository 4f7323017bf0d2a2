using static Vexlor.Game.BattleUI.BattleContext;

namespace Zel;

/// <summary>A card that a tap moves between the collection and a line-up.</summary>
public sealed class MonsterCardPickup : MonsterCardBase
{
    const float PulseScale = 1.2f;
    const float PulseSeconds = 0.15f;

    public PickUpAction action;
    public Image lockIcon = null!;
    public bool locked;

    /// <summary>Shades a species that the line-up already has.</summary>
    public Image disbaleGameobject = null!;
    public bool isDisable;
    float originScale = 1;

    /// <summary>A card of the collection's grid.</summary>
    public static readonly Template<MonsterCardPickup> Template = new(card =>
        card.Compose(CardParts.GridWidth, PickUpAction.Select, card.OnClick_Event)
    );

    /// <summary>One of a line-up's six slots.</summary>
    public static readonly Template<MonsterCardPickup> SlotTemplate = new(card =>
        card.Compose(CardParts.SlotWidth, PickUpAction.Unselect, card.OnClick_Event)
    );

    /// <summary>An opponent's card, which only the arena's opponent view answers a tap on.</summary>
    public static readonly Template<MonsterCardPickup> OpponentTemplate = new(card =>
        card.Compose(CardParts.SlotWidth, PickUpAction.Select, card.OnClick_ShowMonsterInfor)
    );

    /// <summary>
    /// Takes the figures off the card: the arena's opponent view, six cards across a narrower row,
    /// cannot hold two at a size that reads, and the chosen one's stand large above. The line-up's
    /// foe keeps them, to set beside the player's own.
    /// </summary>
    public MonsterCardPickup WithoutFigures()
    {
        // The band that they stood on would read as figures that failed to come.
        attackStatText.Parent!.SetActive(false);
        card.Plate.SetActive(false);
        return this;
    }

    public enum PickUpAction
    {
        Select,
        Unselect,
    }

    /// <summary>The battle's pick panel, or the arena's defence line-up.</summary>
    ILineUpEditor? Editor => Object.GetInParent<ILineUpEditor>();

    public bool CanFill() => !IsFilled;

    public override void OnClick_Event()
    {
        var grid = Object.Parent as CollectionGrid;
        var aimed = grid?.AimedAt(this) ?? this;
        if (aimed.IsFilled)
            aimed.Act();
        else
            grid?.CardComingTo(aimed)?.Act();
    }

    void Act()
    {
        if (isDisable)
            Editor?.ShowCardHightLight(id);
        else if (action == PickUpAction.Select)
            Editor?.SelectCard(this);
        else
            Editor?.UnselectCard(this);
    }

    public void OnClick_ShowMonsterInfor()
    {
        if (IsFilled)
            Object.GetInParent<OpponentInfoUI>()?.UpdateMonsterInfor(this);
    }

    public void HighLightCard()
    {
        VibrationExtension.VibrationSmall();
        Object.KillTweens();
        this.Scaled(originScale);
        Object.TweenScale(originScale * PulseScale, PulseSeconds).Loop(2, LoopStyle.Yoyo);
    }

    public void EnableCard() => SetLocked(false);

    public void DisableCard()
    {
        SetLocked(true);
        Object.SetAsLastSibling();
    }

    /// <summary>Marks a duplicate, but only while the remote switch asks for that.</summary>
    public void SetDisable(bool isDisable)
    {
        bool marksDuplicates = Remote.checkDuplicateMonsterBattle != 0;
        if (marksDuplicates)
            this.isDisable = isDisable;
        disbaleGameobject.SetActive(marksDuplicates && isDisable && IsFilled);
        disbaleGameobject.SetAsLastSibling();
    }

    protected override void OnCreate() => originScale = Object.LocalScale.X;

    void SetLocked(bool isLocked)
    {
        locked = isLocked;
        lockIcon.SetActive(isLocked);
        Clear();
    }

    Button Compose(float width, PickUpAction onTap, Action onClick)
    {
        action = onTap;
        return Compose(width, onClick)
            .With(
                lockIcon = Kit.Icon("control/lock").Hidden(),
                disbaleGameobject = Kit.Veil("control/check").Hidden()
            );
    }
}
