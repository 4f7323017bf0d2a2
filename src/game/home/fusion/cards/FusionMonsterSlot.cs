/*
 * Draws one place in a fusion and switches it between three looks: a help icon when empty, a faint
 * picture and rank when it asks for a monster, and the monster's tile when filled. Create builds
 * all the looks at once, and Init shows the right one and plays the arrival effect. GiveUp sends
 * the monster off as a light and hides the tray, which the next Init brings back.
 */
namespace Vexlor.Game.Home;

/// <summary>A place in a fusion: empty, asking for a kind of monster, or filled.</summary>
public sealed class FusionMonsterSlot : FusionCardBase
{
    public FusionCardEffect cardEffect = null!;
    bool useSelectFx;
    Image bgIcon = null!;
    Image tray = null!;
    UiElement card2 = null!;
    Image icon2 = null!;
    Image iconType2 = null!;
    RankController rankController2 = null!;

    /// <summary>
    /// Read from the tile and not from Data, because emptying the slot leaves the last monster in
    /// Data.
    /// </summary>
    public bool Fill => card.ActiveSelf;

    /// <param name="useSelectFx">A monster arrives with a flourish, and not a plain pop.</param>
    public static FusionMonsterSlot Create(float width, bool useSelectFx = false)
    {
        var slot = new FusionMonsterSlot
        {
            useSelectFx = useSelectFx,
            card = Kit.MonsterTile(width).Hidden(),
        };
        // The effect animates this very tile, so the tile must exist first.
        slot.cardEffect = new(slot.card);
        slot.bgIcon = Kit.Icon("control/help", width / 2).Tinted(Color.White.WithAlpha(0.5f));
        slot.card2 = Kit.Layer(
            slot.icon2 = Kit.Picture(width * 0.85f)
                .Offset(0, width * 0.12f)
                .Tinted(Color.White.WithAlpha(0.6f)),
            slot.iconType2 = Kit.Picture(width * 0.55f)
                .Offset(0, width * 0.12f)
                .Tinted(Color.White.WithAlpha(0.75f)),
            (slot.rankController2 = Kit.Rank(width * 0.22f)).Pin(Anchor.Bottom, y: width * 0.12f)
        );
        slot.tray = new Image(Skins.Tray).Fill();
        slot.button = Kit.Tappable(slot.OnClick, slot.tray)
            .With(slot.bgIcon, slot.card2, slot.card, slot.cardEffect.layer)
            .Size(width, width * MonsterTile.Proportion);
        // The effect, its animator and the slot all live on the button's element, so a flight is
        // measured from the slot's own place.
        slot.button.Add(slot.cardEffect);
        slot.button.Add(slot.cardEffect.animator);
        return slot.button.Add(slot);
    }

    /// <param name="slotData">What an empty slot asks for.</param>
    public void Init(
        UserMonsterDataRuntime? data,
        Action<FusionCardBase>? onClick = null,
        SlotData? slotData = null
    )
    {
        // Worked out before the tile is switched and Data replaced, since it compares with the old
        // state. Monster 7 over monster 7 plays nothing, but monster 7 put back after the slot was
        // emptied counts as new, because Fill is false.
        bool isNew = !Fill || data?.uniqueID != Data?.uniqueID;
        tray.SetActive(true);
        card.SetActive(data is not null);
        card2.SetActive(data is null && slotData is not null);
        bgIcon.SetActive(data is null && slotData is null);
        // An empty slot, or one given no handler, cannot be tapped.
        button.Enabled = data is not null && onClick is not null;
        if (data is null)
        {
            // Brings a melted card back to rest and hides its light, so the next monster does not
            // start from the end of Dissolve.
            cardEffect.PlayIdleEffect();
            if (slotData is { } wanted)
                Ask(wanted);
            return;
        }

        // Stores the monster and handler, then shows the monster on the tile through Refresh.
        base.Init(data, onClick);
        if (isNew && useSelectFx)
            cardEffect.PlaySelectEffect();
        else if (isNew)
            cardEffect.PlaySelectEffect2();
    }

    /// <summary>Its monster melts into the fusion, and the empty place goes with it.</summary>
    public void GiveUp(UiElement target, float flightSeconds, Action landed)
    {
        // Only the tray goes here. The tile stays active so that its melting can be seen, and Fill
        // therefore stays true until Init empties the slot.
        tray.SetActive(false);
        cardEffect.PlayFusionEffect(target, flightSeconds, landed);
    }

    void Ask(SlotData wanted)
    {
        // The two pictures exclude each other: a request by species gives a sprite to the portrait
        // only, and one by element to the type icon only.
        icon2.ShowOrHide(wanted.isSameIdSlot ? wanted.Target.Portrait : null);
        iconType2.ShowOrHide(wanted.isSameIdSlot ? null : wanted.Target.TypeIcon);
        rankController2.SetRank(wanted.Rank);
    }

    /// <summary>A monster of the target's species, or else of its element, at a rank.</summary>
    public readonly record struct SlotData(bool isSameIdSlot, MonsterLook Target, int Rank);
}
