using System.IO.Compression;
using System.Text;

namespace Orlin.Common.Utils;

/// <summary>Packed text, as level files, language files and cloud saves use it: UTF-8, one zlib stream, Base64 on one line.</summary>
public static class StringToolbox
{
    public const string BASE64CHARS = "ABCDEFGHIJKLMNOPQRSTUVWXYZabcdefghijklmnopqrstuvwxyz0123456789+/=";

    const int BestCompression = 9;
    const int ChecksumBytes = 4;
    const int InflatePieceBytes = 64 * 1024;

    /// <summary>The zlib stream of no data; the compressor writes nothing at all for that.</summary>
    static ReadOnlySpan<byte> EmptyStream => [0x78, 0xDA, 0x03, 0x00, 0x00, 0x00, 0x00, 0x01];

    public static string Base64ZipEncodeString(string pData) => Base64EncodeByteArray(Compress(Encoding.UTF8.GetBytes(pData)));

    public static string Base64ZipDecodeString(string pData) => Encoding.UTF8.GetString(Decompress(Base64DecodeByteArray(pData)));

    /// <summary>As <see cref="Base64ZipDecodeString(string)"/>, for text from outside, whose inflated bytes may not pass <paramref name="mostBytes"/>.</summary>
    /// <exception cref="InvalidDataException">The text inflates to more.</exception>
    public static string Base64ZipDecodeString(string pData, long mostBytes) =>
        Encoding.UTF8.GetString(Decompress(Base64DecodeByteArray(pData), mostBytes));

    public static string Base64EncodeString(string pData) => Base64EncodeByteArray(Encoding.UTF8.GetBytes(pData));

    public static string Base64DecodeString(string pData) => Encoding.UTF8.GetString(Base64DecodeByteArray(pData));

    public static string Base64EncodeByteArray(byte[] pData) => Convert.ToBase64String(pData);

    /// <summary>Overlooks an incomplete last group, such as a final line break, but no stray character before it.</summary>
    public static byte[] Base64DecodeByteArray(string pData)
    {
        string groups = pData[..(pData.Length - pData.Length % 4)];
        return groups.AsSpan().ContainsAnyExcept(BASE64CHARS)
            ? throw new FormatException("The text is not Base64.")
            : Convert.FromBase64String(groups);
    }

    /// <summary>Inflates one zlib stream; bytes after its end are ignored.</summary>
    /// <param name="mostBytes">A stream that inflates to more fails before it fills memory: a few bytes can stand for gigabytes.</param>
    /// <exception cref="InvalidDataException">The stream is damaged, cut short, or inflates to more than <paramref name="mostBytes"/>.</exception>
    public static byte[] Decompress(byte[] gzip, long mostBytes = long.MaxValue)
    {
        using var inflater = new ZLibStream(new MemoryStream(gzip), CompressionMode.Decompress);
        using var output = new MemoryStream();
        var piece = new byte[InflatePieceBytes];
        for (int read; (read = inflater.Read(piece)) > 0;)
        {
            if (output.Length + read > mostBytes)
            {
                throw new InvalidDataException($"The compressed data inflates to more than {mostBytes} bytes.");
            }

            output.Write(piece, 0, read);
        }

        byte[] data = output.ToArray();

        // The inflater checks a checksum that it reaches, but takes a stream that breaks off for a finished one.
        return gzip.AsSpan().IndexOf(Adler32(data)) >= 0 ? data : throw new InvalidDataException("The compressed data is cut short.");
    }

    static byte[] Compress(byte[] data)
    {
        if (data.Length == 0)
        {
            return EmptyStream.ToArray();
        }
        using var output = new MemoryStream();
        using (var deflater = new ZLibStream(output, new ZLibCompressionOptions { CompressionLevel = BestCompression }))
        {
            deflater.Write(data);
        }
        return output.ToArray();
    }

    static byte[] Adler32(byte[] data)
    {
        const uint Modulus = 65521;
        uint low = 1, high = 0;
        foreach (byte value in data)
        {
            low = (low + value) % Modulus;
            high = (high + low) % Modulus;
        }
        var checksum = new byte[ChecksumBytes];
        System.Buffers.Binary.BinaryPrimitives.WriteUInt32BigEndian(checksum, high << 16 | low);
        return checksum;
    }
}
