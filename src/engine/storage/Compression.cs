using System.Buffers.Binary;
using System.IO.Compression;
using System.Text;

namespace Vexlor.Engine.Storage;

/// <summary>Whole-buffer zlib and gzip. Text is UTF-8 without a byte-order mark.</summary>
public static class Compression
{
    const int BestLevel = 9;
    const int ChecksumLength = 4;
    const uint AdlerModulus = 65521;

    public static byte[] Zlib(string text) => Zlib(Encoding.UTF8.GetBytes(text));

    public static byte[] Zlib(ReadOnlySpan<byte> bytes) =>
        Pack(
            bytes,
            output => new ZLibStream(
                output,
                new ZLibCompressionOptions { CompressionLevel = BestLevel }
            )
        );

    public static string UnzlibText(byte[] packed) => Encoding.UTF8.GetString(Unzlib(packed));

    /// <exception cref="InvalidDataException">The bytes are not exactly one whole zlib stream.</exception>
    public static byte[] Unzlib(byte[] packed)
    {
        byte[] bytes;
        try
        {
            bytes = Unpack(new ZLibStream(new MemoryStream(packed), CompressionMode.Decompress));
        }
        catch (IOException error)
        {
            // Nothing here touches a disk: it is how the library reports some nonsense headers.
            throw new InvalidDataException("The zlib header is not valid.", error);
        }

        // ZLibStream takes a stream that was cut short for a complete one.
        if (
            packed.Length < ChecksumLength
            || BinaryPrimitives.ReadUInt32BigEndian(packed.AsSpan(^ChecksumLength))
                != Adler32(bytes)
        )
            throw new InvalidDataException("The zlib stream is incomplete.");
        return bytes;
    }

    public static byte[] Gzip(string text) => Gzip(Encoding.UTF8.GetBytes(text));

    public static byte[] Gzip(ReadOnlySpan<byte> bytes) =>
        Pack(bytes, output => new GZipStream(output, CompressionLevel.Optimal));

    public static byte[] Gunzip(byte[] packed) =>
        Unpack(new GZipStream(new MemoryStream(packed), CompressionMode.Decompress));

    static byte[] Pack(ReadOnlySpan<byte> bytes, Func<Stream, Stream> compressInto)
    {
        var output = new MemoryStream();
        using (var compressor = compressInto(output))
            compressor.Write(bytes);
        return output.ToArray();
    }

    static byte[] Unpack(Stream decompressor)
    {
        var output = new MemoryStream();
        using (decompressor)
            decompressor.CopyTo(output);
        return output.ToArray();
    }

    static uint Adler32(ReadOnlySpan<byte> bytes)
    {
        uint low = 1;
        uint high = 0;
        foreach (var value in bytes)
        {
            low = (low + value) % AdlerModulus;
            high = (high + low) % AdlerModulus;
        }
        return (high << 16) | low;
    }
}
