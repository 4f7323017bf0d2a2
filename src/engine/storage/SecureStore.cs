using System.Security.Cryptography;

namespace Vexlor.Engine.Storage;

/// <summary>
/// Secrets such as login tokens, written at once and encrypted (AES-256-GCM) under a random key of this
/// installation. Both files are for their owner alone. That keeps secrets from other users of the machine
/// and out of a shared file; it cannot keep them from a program running as the player.
/// </summary>
public static class SecureStore
{
    const string FileName = "secrets.bin";
    const string KeyFileName = "secrets.key";
    const int KeyLength = 32;
    const int NonceLength = 12;
    const int TagLength = 16;
    const int HeaderLength = NonceLength + TagLength;

    static KeyValueFile? file;

    static KeyValueFile File =>
        file ??= new KeyValueFile(Path.Combine(Application.DataFolder, FileName), Seal, Unseal);

    public static bool Has(string key) => File.Values.ContainsKey(key);

    public static string? Get(string key) => File.Values.GetValueOrDefault(key);

    /// <returns>False when the secret will not outlast this run.</returns>
    public static bool Set(string key, string value)
    {
        File.Values[key] = value;
        return File.Save();
    }

    public static void Delete(string key)
    {
        // Saved twice, so that the previous copy forgets the secret too.
        if (File.Values.Remove(key) && File.Save())
            File.Save();
    }

    internal static void Reset() => file = null;

    static byte[] Seal(byte[] plain)
    {
        var box = new byte[HeaderLength + plain.Length];
        var nonce = box.AsSpan(..NonceLength);
        RandomNumberGenerator.Fill(nonce);
        using var cipher = new AesGcm(InstallationKey(), TagLength);
        cipher.Encrypt(
            nonce,
            plain,
            box.AsSpan(HeaderLength..),
            box.AsSpan(NonceLength..HeaderLength)
        );
        return box;
    }

    static byte[] Unseal(byte[] box)
    {
        if (box.Length < HeaderLength)
            throw new InvalidDataException("The file is incomplete.");

        var plain = new byte[box.Length - HeaderLength];
        using var cipher = new AesGcm(InstallationKey(), TagLength);
        cipher.Decrypt(
            box.AsSpan(..NonceLength),
            box.AsSpan(HeaderLength..),
            box.AsSpan(NonceLength..HeaderLength),
            plain
        );
        return plain;
    }

    static byte[] InstallationKey()
    {
        var keyFile = new SafePath(Path.Combine(Application.DataFolder, KeyFileName));
        var loaded = keyFile.LoadFile(bytes =>
            bytes.Length == KeyLength
                ? bytes
                : throw new InvalidDataException("The key has the wrong length.")
        );
        if (loaded.Value != null)
            return loaded.Value;
        if (loaded.Outcome == LoadOutcome.Unreadable)
            throw new IOException("The key of the secure store could not be read.", loaded.Error);

        var key = RandomNumberGenerator.GetBytes(KeyLength);
        keyFile.SetAside();
        keyFile.WriteFile(key);
        return key;
    }
}
