/*
 * Looks up, grants and removes the equipment in the bag, with equipmentDatas as the one list
 * behind it all. The flag haveExpired marks a piece as rented, not as run out; ExpiredManager
 * compares the dates and calls RemoveEquipment.
 */
namespace Vexlor.Game.Data;

partial class UserBagDataRuntime
{
    public int EquipmentDatasCount => equipmentDatas.Count;

    /// <summary>The rented pieces.</summary>
    public IEnumerable<UserEquipmentDataRuntime> exipredEquipmentDatas =>
        equipmentDatas.Where(piece => piece.haveExpired);

    public UserEquipmentDataRuntime GetEquipmentAt(int i) => equipmentDatas[i];

    public UserEquipmentDataRuntime? GetEquipment(int id) =>
        equipmentDatas.Find(piece => piece.id == id);

    public UserEquipmentDataRuntime? GetEquipmentData(int id) => GetEquipment(id);

    /// <summary>A rented piece is not owned.</summary>
    public bool IsOwnEquipment(int id) => GetEquipment(id) is { haveExpired: false };

    /// <summary>A second rental extends the first, and a permanent grant outranks any rental.</summary>
    public void AddEquipment(int id, bool haveExpiredDate = false, TimeSpan timeSpan = default)
    {
        // Time is added to the stored end, not to now: 2 days left plus a 3-day rental gives 5.
        // Renting a piece already owned leaves it permanent.
        if (GetEquipment(id) is not { } piece)
            equipmentDatas.Add(
                new UserEquipmentDataRuntime(id, haveExpiredDate, RealTimeCounter.Now + timeSpan)
            );
        else if (piece.haveExpired && haveExpiredDate)
            piece.SetExpriredDate(piece.GetExpiredDate() + timeSpan);
        else
            piece.haveExpired = false;
    }

    /// <summary>
    /// An unknown id is ignored. Callers must not remove while enumerating exipredEquipmentDatas,
    /// which reads this list lazily.
    /// </summary>
    public void RemoveEquipment(int id)
    {
        if (GetEquipment(id) is { } piece)
            equipmentDatas.Remove(piece);
    }
}
