namespace Vexlor.Game.Data;

/// <summary>A hat, outfit, rod or vehicle that the player has, for good or for a time.</summary>
public sealed class UserEquipmentDataRuntime(int id, bool haveExpired, DateTime expiredDate)
{
    public int id = id;

    /// <summary>The piece is rented.</summary>
    public bool haveExpired = haveExpired;
    public string expiredDate = DateText.Write(expiredDate);

    public DateTime GetExpiredDate() => DateText.Read(expiredDate);

    public void SetExpriredDate(DateTime date) => expiredDate = DateText.Write(date);
}
