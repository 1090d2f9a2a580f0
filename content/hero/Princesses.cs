/// <summary>The cast, in the order of the selection grid. Their texts are in <c>texts/princesses.txt</c>.</summary>
public static class Princesses
{
    /// <summary>
    /// Default takes the first entry, so a change at the top of the list also changes who is the
    /// default.
    /// </summary>
    public static readonly IReadOnlyList<Princess> All =
    [
        new("Rowan", Palette.Teal),
        new("Amara", Color.Hex(0xff9a3c)),
        new("Eira", Color.Hex(0x86c2ff)),
        new("Lian", Color.Hex(0xe8384f)),
        new("Nerissa", Color.Hex(0xa98cff)),
        new("Praline", Color.Hex(0xff93c0)),
        new("Vesper", Color.Hex(0xa82d58)),
        new("Bryony", Color.Hex(0x8fd14f)),
        new("Sigrid", Color.Hex(0x3f6ad0)),
        new("Tinka", Color.Hex(0xdd8544)),
        new("Soraya", Color.Hex(0x6d6ff0)),
        new("Melissa", Palette.Gold),
    ];

    public static Princess Default => All[0];

    /// <summary>
    /// The match is exact, capitals included, and an unknown name gives null, which the caller has
    /// to handle.
    /// </summary>
    public static Princess? Find(string name) => All.FirstOrDefault(princess => princess.Name == name);
}
