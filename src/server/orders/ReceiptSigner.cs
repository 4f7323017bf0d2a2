using System.Buffers.Text;
using System.Security.Cryptography;
using System.Text;

namespace Vexlor.Server;

/// <summary>
/// Signs the stand-in store's purchase tokens, "receipt id.signature", with a key that never leaves
/// the server. The signature covers the product, so a token pays for nothing else.
/// </summary>
sealed class ReceiptSigner(string folder)
{
    const int KeyBytes = 32;

    readonly byte[] key = LoadOrCreateKey(Path.Combine(folder, "receipts.key"));

    public string Issue(string productId) => Sign(Guid.NewGuid().ToString("N"), productId);

    /// <summary>The receipt's id, or null when the token was not issued for this product.</summary>
    public string? Verify(string purchaseToken, string productId)
    {
        var receiptId = purchaseToken.Split('.')[0];
        var genuine = CryptographicOperations.FixedTimeEquals(
            Encoding.UTF8.GetBytes(purchaseToken),
            Encoding.UTF8.GetBytes(Sign(receiptId, productId))
        );
        return genuine ? receiptId : null;
    }

    string Sign(string receiptId, string productId)
    {
        var signature = HMACSHA256.HashData(
            key,
            Encoding.UTF8.GetBytes($"{receiptId}.{productId}")
        );
        return $"{receiptId}.{Base64Url.EncodeToString(signature)}";
    }

    static byte[] LoadOrCreateKey(string path)
    {
        if (File.Exists(path) && File.ReadAllBytes(path) is { Length: KeyBytes } stored)
            return stored;

        var options = new FileStreamOptions { Mode = FileMode.Create, Access = FileAccess.Write };
        if (!OperatingSystem.IsWindows())
            options.UnixCreateMode = UnixFileMode.UserRead | UnixFileMode.UserWrite;

        var key = RandomNumberGenerator.GetBytes(KeyBytes);
        using var file = new FileStream(path, options);
        file.Write(key);
        file.Flush(flushToDisk: true);
        return key;
    }
}
