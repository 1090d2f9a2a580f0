/// <summary>The twelve princesses, and the hero's every move.</summary>
sealed class PrincessShots : ShotScript
{
    static readonly Framing Portrait = new(1.7f, 1.7f, 170) { Centre = new(0, 0.55f), Columns = 4 };
    /// <summary>
    /// Keeps Portrait's centre and changes the rest. A cell measures 2.2 × 70 = 154 pixels each
    /// way.
    /// </summary>
    static readonly Framing Move = Portrait with { Width = 2.2f, Height = 2.2f, PixelsPerUnit = 70, Columns = 10 };

    public override void Take(Studio studio)
    {
        studio.Sheet("princesses", Princesses.All.Select(princess => new Template(princess.Name, node => princess.AddPortrait(node))), Portrait);
        // Several states, in one graph or in both, may share a clip. Distinct keeps the first of
        // each, so a clip gets one row, in the order of the states.
        var clips = PrincessGraphs.Hero.States.Concat(PrincessGraphs.Portrait.States).Select(state => state.Clip).Distinct();
        studio.Filmstrip("princess-moves", new Template("Model", node => Princesses.Default.AddFigure(node)), Move, [.. clips.Select(Row)]);
    }

    static (string, double, Action<Node>) Row(Clip clip) => (clip.Name, clip.Length, node => node.Add(new ClipPlayer { Clip = clip }).Play());
}
