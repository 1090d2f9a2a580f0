/*
 * Gathers the body in memory chunk by chunk, checking the size before each append, and turns a
 * broken transfer into an IOException that tells how much had arrived.
 */
namespace Moonfable.Engine;

/// <summary>Reads an answer's body whole, or says in words why it cannot.</summary>
static class AnswerBody
{
    /// <summary>
    /// 64 × 1,048,576 = 67,108,864 bytes; a body of exactly that size passes.
    /// </summary>
    public const int Largest = 64 << 20;

    const int ChunkBytes = 1 << 16;

    /// <exception cref="IOException">The body is larger than <see cref="Largest"/>, or broke off.</exception>
    public static async Task<byte[]> Read(HttpContent content, CancellationToken cancellation)
    {
        // An undeclared length is null and compares false, so the count in the loop decides.
        if (content.Headers.ContentLength > Largest) throw TooLarge();

        using var buffer = new MemoryStream();
        await using var stream = await content.ReadAsStreamAsync(cancellation).ConfigureAwait(false);
        var chunk = new byte[ChunkBytes];
        try
        {
            for (int read; (read = await stream.ReadAsync(chunk, cancellation).ConfigureAwait(false)) > 0;)
            {
                if (buffer.Length + read > Largest) throw TooLarge();
                buffer.Write(chunk, 0, read);
            }
        }
        catch (Exception failure) when (failure is IOException and not TooLargeException || failure is HttpRequestException)
        {
            // Cancellation is not caught here, so WebCall can still tell a time-out from a
            // cancelled token.
            throw new IOException($"answer cut short after {Bytes(buffer.Length)}", failure);
        }
        return buffer.ToArray();
    }

    static TooLargeException TooLarge() => new($"answer larger than {Largest >> 20} MB");

    static string Bytes(long count) => count == 1 ? "1 byte" : $"{count} bytes";

    /// <summary>
    /// Its own type keeps the filter in Read from rewording it as an answer cut short.
    /// </summary>
    sealed class TooLargeException(string message) : IOException(message);
}
