/*
 * Parses script files into sounds, in passes that must keep their order. ReadBlocks groups lines
 * into heads with indented bodies, Collect builds the instruments of all files, and ReadSound then
 * looks them up while it makes notes. The last pass checks for settings nobody read. Rendering is
 * left to a callback given to each clip.
 */
namespace Moonfable.Engine.Synthesis;

/// <summary>Reads the text format for instruments, sounds and tunes. <c>content/sound/README.md</c> describes it.</summary>
public static class SoundScript
{
    sealed record Block(ScriptLine Head, List<ScriptLine> Body)
    {
        public string Name => Head.Argument("name");
    }

    /// <summary>Checks every line and renders nothing. The files share their instruments. A mistake is a <see cref="ContentException"/>.</summary>
    public static IReadOnlyDictionary<string, Sound> Read(IEnumerable<(string Path, string Text)> files)
    {
        // The list must be made here: the passes below share these lines, and each line remembers
        // which settings were read. A lazy query would parse fresh lines for the last pass, all of
        // them unread.
        var blocks = files.SelectMany(file => ReadBlocks(file.Path, file.Text)).ToList();
        var instruments = Collect(blocks.Where(block => block.Head.Keyword == "instrument"), ReadInstrument);
        var sounds = Collect(blocks.Where(block => block.Head.Keyword is "sound" or "tune"), block => ReadSound(block, instruments));
        // Heads of defaults blocks are checked too, so a default that no later sound or tune in
        // its file asks for is a mistake.
        foreach (var line in blocks.SelectMany(block => block.Body.Prepend(block.Head))) line.RejectUnreadSettings();
        return sounds;
    }

    static List<Block> ReadBlocks(string path, string text)
    {
        List<Block> blocks = [];
        // Holds from its line to the end of the file or the next defaults line, which replaces it
        // whole. Only heads receive it; indented lines do not inherit.
        ScriptLine? defaults = null;
        foreach (var (index, written) in text.ReplaceLineEndings("\n").Split('\n').Index())
        {
            if (written.TrimStart() is "" or ['#', ..]) continue;
            var line = new ScriptLine(path, index + 1, written);
            if (line.IsIndented) AddToBlock(blocks.LastOrDefault(), line);
            else if (line.Keyword is "instrument" or "sound" or "tune" or "defaults") blocks.Add(new(line, []));
            else throw line.Mistake($"expected instrument, sound, tune or defaults, not \"{line.Keyword}\"");

            if (line.Keyword == "defaults") defaults = line;
            else if (!line.IsIndented) line.Defaults = defaults;
        }
        return blocks;
    }

    static void AddToBlock(Block? block, ScriptLine line)
    {
        if (block is null or { Head.Keyword: "defaults" }) throw line.Mistake("this line belongs to no instrument, sound or tune");
        if (line.Bars.Count > 0 && block.Head.Keyword != "tune") throw line.Mistake("only a tune has bars");
        // A line of bars alone extends the line above. With no line above, it joins the body
        // without a keyword, and TuneReader rejects it.
        if (line.Keyword == "" && block.Body is [.., var above]) above.Bars.AddRange(line.Bars);
        else block.Body.Add(line);
    }

    static Dictionary<string, T> Collect<T>(IEnumerable<Block> blocks, Func<Block, T> read)
    {
        Dictionary<string, T> byName = [];
        foreach (var block in blocks)
            if (!byName.TryAdd(block.Name, read(block))) throw block.Head.Mistake($"{block.Name} is described twice");
        return byName;
    }

    static Instrument ReadInstrument(Block block) => new([.. block.Body.Select(line =>
    {
        var timbre = Timbre.Read(line) ?? throw line.Mistake($"\"{line.Keyword}\" is not a timbre");
        var pitch = line.Argument("pitch");
        // "x2" lies an octave above the played note and "x1>0.5" falls from it to an octave below;
        // without the x, the layer keeps its own pitch whatever is played.
        var follows = pitch.StartsWith('x');
        var curve = follows ? new([.. pitch[1..].Split('>').Select(ratio => line.Parse(ratio, 0.01f, 100))]) : Pitches.Read(line, pitch);
        return new Instrument.Layer(timbre, curve, follows, line.Gain("level"), line.Number("at", 0, 0, 60), line.Number("pan", 0, -1, 1));
    })]);

    static Sound ReadSound(Block block, Dictionary<string, Instrument> instruments)
    {
        // The seed comes from the name alone, so renaming a sound changes its random draws.
        var (head, random) = (block.Head, new Rng(SeedOf(block.Name)));
        // A tune has a length from its bars and therefore loops; a sound does so only with a loop
        // setting.
        var (notes, loopLength) = head.Keyword == "tune"
            ? new TuneReader(head, instruments, random).Read(block.Body)
            : ([.. block.Body.SelectMany(line => EffectReader.Read(line, instruments, random))], head.Optional("loop", 0.05f, 120));
        // Must come before the score, which takes a maximum over the notes and would throw on an
        // empty list.
        if (notes.Count == 0) throw head.Mistake($"{block.Name} has no notes");

        var room = new Room(head.Number("room", 0, 0, 2), head.Number("tail", 0.6f, 0.1f, 8));
        var score = new Score(notes, loopLength, room, head.Number("loud", -22, -60, 0));
        // The length follows from the notes, so it is known before a single sample is made.
        var clip = new AudioClip(block.Name, score.Length, () => score.Render(random));
        return new Sound(clip, head.Text("group") ?? "", loopLength is not null, head.Number("vary", 0, 0, 0.5f));
    }

    // A string's own hash differs from run to run, and a sound must not.
    static ulong SeedOf(string name) => name.Aggregate(0UL, (seed, letter) => seed * 31 + letter);
}
