using System.Buffers.Text;
using System.Security.Cryptography;
using System.Text;

namespace Vexlor.Server;

/// <summary>Random credentials. Only their hashes are stored, so the database opens no account.</summary>
static class Tokens
{
    const int RandomBytes = 32;

    public static string New() =>
        Base64Url.EncodeToString(RandomNumberGenerator.GetBytes(RandomBytes));

    public static string Hash(string token) =>
        Convert.ToHexString(SHA256.HashData(Encoding.UTF8.GetBytes(token)));
}
