namespace Zel;

/// <summary>A view on which a line-up is put together. The cards inside it report their taps to it.</summary>
public interface ILineUpEditor
{
    void SelectCard(MonsterCardPickup card);

    void UnselectCard(MonsterCardPickup card);

    /// <summary>Points out where a species already stands in the line-up.</summary>
    void ShowCardHightLight(int id);
}
