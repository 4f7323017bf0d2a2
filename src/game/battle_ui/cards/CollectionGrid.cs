using static Vexlor.Game.BattleUI.BattleContext;

namespace Zel;

/// <summary>
/// The player's monsters in whole rows of four, with the empty cards last. A card taken out leaves its place
/// empty, and one put back fills the place it left, until the player's hands rest for a blink; then the
/// cards close up. A tap already aimed as they slide lands on the card that stood under it, and a tap on a
/// place left empty closes them up at once and takes the card that comes into it, as a player who taps the
/// first card again and again means.
/// </summary>
public sealed class CollectionGrid : Grid
{
    const int Across = 4;
    const int FewestCards = 12;
    const float CloseUpSeconds = 0.25f;

    /// <summary>
    /// A blink after the card lands: at two seconds, the gap stood long enough to be looked at, the first
    /// card's place empty and the others a place on.
    /// </summary>
    const float RestSeconds = 0.5f;

    /// <summary>How long after the cards close up a tap still goes by where they stood: one aimed before they slid.</summary>
    const float AimedSeconds = 0.6f;

    readonly int fewestCards;
    readonly Dictionary<int, MonsterCardPickup> placeLeft = [];
    readonly GapCloser closer;

    /// <summary>The cards in the order shown before they last closed up, and when that was.</summary>
    MonsterCardPickup[] shownBefore = [];
    float closedAt = float.NegativeInfinity;

    public CollectionGrid(int fewestCards = FewestCards)
        : base(Across)
    {
        this.fewestCards = fewestCards;
        closer = Add(new GapCloser(this));
    }

    /// <summary>In the order shown.</summary>
    public List<MonsterCardPickup> Cards { get; } = [];

    /// <summary>Whole rows, with always a card to spare for one that comes back.</summary>
    public static int PlacesFor(int count, int fewest = FewestCards) =>
        Math.Max(fewest, count / Across * Across + Across);

    /// <param name="lineUp">Those that stand elsewhere.</param>
    public void Show(IReadOnlyList<MonsterCardData> lineUp)
    {
        Clear();
        var waiting = Profile.unlockedMonsters.FindAll(monster =>
            lineUp.All(entry => entry.uniqueId != monster.uniqueID)
        );
        for (int i = 0; i < PlacesFor(Profile.unlockedMonsters.Count, fewestCards); i++)
        {
            var card = Pool.Spawn(MonsterCardPickup.Template, this);
            Cards.Add(card);
            card.isPlayerCard = i < waiting.Count;
            if (card.isPlayerCard)
                card.Init(waiting[i].id, waiting[i].level, waiting[i].rank, waiting[i].uniqueID);
            else
                card.Clear();
        }
    }

    public void Clear()
    {
        foreach (var card in Cards)
        {
            card.isPlayerCard = false;
            Pool.Despawn(card);
        }
        Cards.Clear();
        placeLeft.Clear();
        shownBefore = [];
    }

    /// <summary>Keeps the place of a card whose monster goes into the line-up, until the player rests.</summary>
    public void Leave(MonsterCardPickup card)
    {
        placeLeft[card.uniqueId] = card;
        closer.Restart();
    }

    /// <summary>The place that the monster left; else the first that no other monster left.</summary>
    public MonsterCardPickup? PlaceFor(int uniqueId) =>
        placeLeft.Remove(uniqueId, out var left) && left.CanFill()
            ? left
            : Cards.Find(card => card.CanFill() && !placeLeft.ContainsValue(card))
                ?? Cards.Find(card => card.CanFill());

    /// <summary>For a tap on a place that a monster left: the card that closing up brings into it, if any.</summary>
    public MonsterCardPickup? CardComingTo(MonsterCardPickup place)
    {
        if (!placeLeft.ContainsValue(place))
            return null;

        int index = Cards.IndexOf(place);
        CloseGaps();
        return Cards[index] is { IsFilled: true } coming ? coming : null;
    }

    /// <summary>The card that a tap on <paramref name="tapped"/> was aimed at: while the cards slide, the one that stood there.</summary>
    public MonsterCardPickup AimedAt(MonsterCardPickup tapped)
    {
        int index = Cards.IndexOf(tapped);
        return
            Time.RealSeconds - closedAt < AimedSeconds
            && index >= 0
            && index < shownBefore.Length
            && shownBefore[index] is { IsFilled: true } stood
            ? stood
            : tapped;
    }

    /// <summary>Slides the filled cards up over the empty places, in their order.</summary>
    void CloseGaps()
    {
        placeLeft.Clear();
        MonsterCardPickup[] order =
        [
            .. Cards.Where(card => card.IsFilled),
            .. Cards.Where(card => !card.IsFilled),
        ];
        if (order.SequenceEqual(Cards))
            return;

        (shownBefore, closedAt) = ([.. Cards], Time.RealSeconds);
        var before = Cards.ToDictionary(
            card => card,
            card => card.Element.LocalPosition.AsVector2()
        );
        Cards.Clear();
        Cards.AddRange(order);
        foreach (var (place, card) in order.Index())
            card.Object.SiblingIndex = place;
        EnsureLayout();
        foreach (var card in order)
        {
            var element = card.Element;
            element.KillTweens();
            element.AnchoredPosition = before[card] - element.LocalPosition.AsVector2();
            element.TweenAnchoredPosition(Vector2.Zero, CloseUpSeconds).Unscaled();
        }
    }

    sealed class GapCloser(CollectionGrid grid) : Component
    {
        Routine? waiting;

        public void Restart()
        {
            StopRoutine(waiting);
            waiting = StartRoutine(CloseWhenQuiet());
        }

        IEnumerator<Wait> CloseWhenQuiet()
        {
            yield return Wait.For(Unasked.Moment(quietSeconds: RestSeconds));
            grid.CloseGaps();
        }
    }
}
