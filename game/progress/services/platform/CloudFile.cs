using System.Globalization;
using System.Security.Cryptography;
using System.Text;

/// <summary>
/// A saved game in the cloud folder: a short header of text lines (a description, the played time, and the length and digest
/// of what follows), a blank line, then the saved game's own bytes. A file cut short, or changed, reads as no file.
/// </summary>
public sealed record CloudFile(string Description, TimeSpan PlayedTime, byte[] Data)
{
    const string Signature = "moonfable cloud save 1";
    const int LargestHeader = 4096;

    static readonly string[] FieldNames = ["description", "played", "length", "sha256"];

    static readonly CultureInfo Invariant = CultureInfo.InvariantCulture;

    public byte[] Write()
    {
        var header = string.Join('\n',
            Signature,
            $"description: {Description.ReplaceLineEndings(" ")}",
            $"played: {PlayedTime.TotalSeconds.ToString("R", Invariant)}",
            $"length: {Data.Length.ToString(Invariant)}",
            $"sha256: {Convert.ToHexStringLower(SHA256.HashData(Data))}",
            "", "");
        return [.. Encoding.UTF8.GetBytes(header), .. Data];
    }

    /// <summary>Null for anything but a whole file of this form.</summary>
    public static CloudFile? Read(ReadOnlySpan<byte> bytes)
    {
        var end = bytes[..Math.Min(bytes.Length, LargestHeader)].IndexOf("\n\n"u8);
        if (end < 0) return null;
        var lines = Encoding.UTF8.GetString(bytes[..end]).Split('\n');
        if (lines is not [Signature, .. var fields]) return null;
        if (Fields(fields) is not { } values) return null;
        var data = bytes[(end + 2)..];
        if (!values.TryGetValue("description", out var description)
            || !double.TryParse(values.GetValueOrDefault("played"), NumberStyles.Float, Invariant, out var seconds) || !double.IsFinite(seconds) || seconds < 0
            || !int.TryParse(values.GetValueOrDefault("length"), NumberStyles.None, Invariant, out var length) || length != data.Length
            || values.GetValueOrDefault("sha256") != Convert.ToHexStringLower(SHA256.HashData(data)))
            return null;
        // To the nearest tick, so that a time read back is the time written.
        var played = TimeSpan.FromTicks((long)Math.Round(Math.Min(seconds, SaveGame.LongestPlayTime.TotalSeconds) * TimeSpan.TicksPerSecond));
        return new(description, played, data.ToArray());
    }

    // Each known field once, as "name: value"; a header with any other line is not one that this game wrote.
    static Dictionary<string, string>? Fields(string[] lines)
    {
        var values = new Dictionary<string, string>();
        foreach (var line in lines)
            if (line.Split(": ", 2) is not [var name, var value] || !FieldNames.Contains(name) || !values.TryAdd(name, value)) return null;
        return values;
    }
}
