namespace Vexlor.Content;

/// <summary>The item shops that shopkeepers open, by id.</summary>
static class ItemShops
{
    /// <summary>The town shops' full shelves. The arena's store opens these too, by the same id.</summary>
    public const int GeneralStore = 0;

    /// <summary>Pedlar Perry's tray on the quay: balls, snacks and sundries, and nothing that needs a shelf.</summary>
    public const int PedlarTray = 1;
}
