namespace SigningRequests;

/// <summary>Raw DEFLATE (RFC 1951): no header and no checksum.</summary>
public interface IZlibProvider
{
    byte[] DeflateRaw(byte[] data);

    byte[] InflateRaw(byte[] data);
}
