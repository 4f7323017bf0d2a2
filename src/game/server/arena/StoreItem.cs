/*
 * Describes one entry of StoreData's item list in plain numbers.
 */
namespace Vexlor.API;

public struct StoreItem
{
    public int id;
    public int level;
    public int rank;
    public int total;
    public int price;
}
