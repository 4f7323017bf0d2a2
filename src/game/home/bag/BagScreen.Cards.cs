/*
 * Fills the bag's one grid for the open tab and looks cards up in it. A tab is loaded by
 * ClearAllCard followed by one of the loaders, which take cards from the pool and pad the grid
 * with blanks through Padded. Equipment and items share equipmentCards, so the lookups search
 * whichever of the two was loaded last.
 */
namespace Vexlor.Game.Home;

partial class BagScreen
{
    public void ClearAllCard()
    {
        // Dropped along with the cards, or SelectBadges would later call Unselect on one that is
        // back in the pool.
        badgesCardSelected = null;
        badgesCards.ForEach(card => Pool.Despawn(card));
        badgesCards.Clear();
        equipmentCards.ForEach(card => Pool.Despawn(card));
        equipmentCards.Clear();
    }

    /// <summary>What is worn is left out, so there is always an empty card for it to come back to.</summary>
    public void LoadEquipmentCards()
    {
        var worn = WornEquipment.Of(User);
        // OnFrame compares this count with the bag's and reloads the tab when they differ.
        piecesListed = User.Bag.EquipmentDatasCount;
        var spare = User.Bag.equipmentDatas.Select(piece => piece.id).Where(id => !worn.Has(id));
        foreach (int id in Padded(spare, piecesListed))
            bagPlayerPanel.Fill(AddCard(), id);
    }

    public void LoadItemCards()
    {
        foreach (int id in Padded(User.Bag.GetPlayerItem(), User.Bag.ItemDatasCount))
            AddCard().InitItems(id, card => itemDescription.Init(card.Id));
        // Started once the cards exist, since the routine finds the egg's card with CardOf.
        if (EggStep == EggLesson.EggCard)
            StartRoutine(FocusTutorialEgg());
    }

    public void LoadBadgesCards()
    {
        int badges = AssetsSO.Instance.GetBadgesAssetCount();
        foreach (int id in Padded(Enumerable.Range(0, badges), badges))
        {
            var card = Pool.Spawn(BagBadgesCardPanel.Template, content);
            badgesCards.Add(card);
            card.Init(id, SelectBadges);
        }
    }

    public BagCardItemPanel? GetEmptyEquipmentCard() => equipmentCards.Find(card => card.IsEmpty());

    public void SetFirstEquipmentCard(BagCardItemPanel card)
    {
        equipmentCards.Remove(card);
        equipmentCards.Insert(0, card);
        card.Object.SetAsFirstSibling();
    }

    public void SetLastEquipmentCard(BagCardItemPanel card)
    {
        equipmentCards.Remove(card);
        equipmentCards.Add(card);
        card.Object.SetAsLastSibling();
    }

    public void SelectCardWithItemId(int id) =>
        equipmentCards.ForEach(card => card.hightLight.SetActive(card.Id == id));

    /// <summary>The ids, and then none for each empty card of a grid with room for that many entries.</summary>
    static IEnumerable<int> Padded(IEnumerable<int> ids, int entries)
    {
        // Appending a full set of blanks and cutting at the number of places suits any count of
        // ids: with 8 places, 5 ids are followed by 3 blanks, and of 10 ids the last 2 are
        // dropped.
        int places = Zel.CollectionGrid.PlacesFor(entries);
        return ids.Concat(Enumerable.Repeat(UserDataRuntime.None, places)).Take(places);
    }

    BagCardItemPanel AddCard()
    {
        var card = Pool.Spawn(BagCardItemPanel.Template, content);
        equipmentCards.Add(card);
        return card;
    }

    BagCardItemPanel? CardOf(int id) => equipmentCards.Find(card => card.Id == id);
}
