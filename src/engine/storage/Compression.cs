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

    /// <summary>
    /// Gathers the output in pieces smaller than a large object, so that a stream of megabytes leaves
    /// no large garbage on its way, as a growing buffer would at each doubling.
    /// </summary>
    static byte[] Unpack(Stream decompressor)
    {
        const int PieceBytes = 1 << 20;
        var pieces = new List<byte[]>();
        int lastLength;
        using (decompressor)
        {
            do
            {
                pieces.Add(new byte[PieceBytes]);
                lastLength = decompressor.ReadAtLeast(
                    pieces[^1],
                    PieceBytes,
                    throwOnEndOfStream: false
                );
            } while (lastLength == PieceBytes);
        }

        var whole = GC.AllocateUninitializedArray<byte>(
            (pieces.Count - 1) * PieceBytes + lastLength
        );
        for (int i = 0; i < pieces.Count; i++)
            pieces[i]
                .AsSpan(0, i < pieces.Count - 1 ? PieceBytes : lastLength)
                .CopyTo(whole.AsSpan(i * PieceBytes));
        return whole;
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
