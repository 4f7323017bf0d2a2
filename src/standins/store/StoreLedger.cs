using System.Text.Json;

namespace Vexlor.Standins;

/// <summary>The purchases that the stand-in remembers. Their receipts are as good as money, so they are kept secret.</summary>
sealed record StoreLedger(List<StorePurchase> Pending, List<StorePurchase> Owned)
{
    const string Key = "store_ledger";

    public static StoreLedger Load() =>
        SecureStore.Get(Key) is { } text
            ? JsonSerializer.Deserialize<StoreLedger>(text)!
            : new([], []);

    public bool Save() => SecureStore.Set(Key, JsonSerializer.Serialize(this));
}
