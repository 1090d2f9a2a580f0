/*
 * Packs and unpacks raw DEFLATE bytes in memory through the platform's DeflateStream, with a cap
 * on the unpacked size.
 */
using System.IO.Compression;

namespace SigningRequests;

public class NetZlibProvider : IZlibProvider
{
    // Far above any transaction that a chain accepts. Deflate packs a thousandfold, and requests come from outside.
    const int LargestInflatedBytes = 16 << 20;

    public byte[] DeflateRaw(byte[] data)
    {
        using var output = new MemoryStream();
        // The deflater writes its last block when disposed, so its scope must end before the
        // output is read.
        using (var deflater = new DeflateStream(output, CompressionMode.Compress)) deflater.Write(data);
        return output.ToArray();
    }

    public byte[] InflateRaw(byte[] data)
    {
        using var inflater = new DeflateStream(new MemoryStream(data), CompressionMode.Decompress);
        using var output = new MemoryStream();
        Span<byte> chunk = stackalloc byte[4096];
        while (inflater.Read(chunk) is > 0 and var count)
        {
            // Tested before the write, so the output never passes the limit; exactly 16,777,216
            // bytes still fit.
            if (output.Length + count > LargestInflatedBytes) throw new InvalidDataException("The compressed request is too large.");
            output.Write(chunk[..count]);
        }
        return output.ToArray();
    }
}
