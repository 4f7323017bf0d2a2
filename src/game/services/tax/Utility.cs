/*
 * Works out the share of a price that goes to tax and the store, and encrypts or decrypts text
 * with a passphrase. GetTaxAndFee asks GetTax, which takes the country from UtilityObject and
 * looks it up in a table that is loaded on first use and kept in taxes. EncryptString and
 * DecryptString both take their key from Cipher and must agree that the vector comes first.
 */
using System.Security.Cryptography;
using System.Text;
using System.Text.Json;

namespace Orvane;

/// <summary>What tax and the store take of a price, and the cipher that the lookup's address is kept in.</summary>
public static class Utility
{
    /// <summary>
    /// Taken from what tax leaves: at 10 percent tax, GetTaxAndFee gives 1 - 0.9 * 0.85 = 0.235.
    /// </summary>
    public const float DEFAULT_GOOGLE_FEE = 0.15f;

    const string TaxFile = "tables/taxes.json";
    const int KeyBytes = 32;
    const int VectorBytes = 16;

    static TaxInfoList? taxes;

    /// <summary>
    /// A failed load leaves the field null, so the rate is 0 and the next call tries the file
    /// again.
    /// </summary>
    public static float GetTaxByCountry(string country) =>
        (taxes ??= LoadTaxes())?.GetTaxRate(country) ?? TaxInfoList.DEFAULT_TAX_RATE;

    public static float GetTax() => GetTaxByCountry(UtilityObject.Instance.GetCountryCode());

    /// <summary>As a fraction of the price.</summary>
    public static float GetTaxAndFee() => 1 - (1 - GetTax() / 100) * (1 - DEFAULT_GOOGLE_FEE);

    /// <summary>AES-256 in CBC mode: Base64 of a fresh vector followed by the cipher text.</summary>
    public static string EncryptString(string plainText, string passPhrase)
    {
        using var cipher = Cipher(passPhrase);
        byte[] vector = RandomNumberGenerator.GetBytes(VectorBytes);
        return Convert.ToBase64String([
            .. vector,
            .. cipher.EncryptCbc(Encoding.UTF8.GetBytes(plainText), vector),
        ]);
    }

    /// <summary>
    /// The first 16 decoded bytes are the vector and the rest is the cipher text; input that is not
    /// Base64, or is shorter than the vector, throws.
    /// </summary>
    public static string DecryptString(string cipherText, string passPhrase)
    {
        using var cipher = Cipher(passPhrase);
        ReadOnlySpan<byte> bytes = Convert.FromBase64String(cipherText);
        return Encoding.UTF8.GetString(
            cipher.DecryptCbc(bytes[VectorBytes..], bytes[..VectorBytes])
        );
    }

    /// <summary>
    /// The caller owns the result and must dispose of it.
    /// </summary>
    static Aes Cipher(string passPhrase)
    {
        byte[] key = Encoding.UTF8.GetBytes(passPhrase);
        Array.Resize(ref key, KeyBytes);
        var cipher = Aes.Create();
        cipher.Key = key;
        return cipher;
    }

    static TaxInfoList? LoadTaxes()
    {
        // Only a missing file or bad JSON is turned into null; other exceptions reach the caller.
        try
        {
            return GeneralJson.Read<TaxInfoList>(AssetFiles.ReadText(TaxFile));
        }
        catch (Exception error) when (error is ContentException or JsonException)
        {
            string problem =
                error is JsonException
                    ? $"could not DeserializeObject taxes.json to tax list, error {error.Message}"
                    : "could not find taxes.json in Resources";
            Log.Error(
                $"OrvaneSDK GetTaxesByCountry {problem} return default tax rate {TaxInfoList.DEFAULT_TAX_RATE}"
            );
            return null;
        }
    }
}
