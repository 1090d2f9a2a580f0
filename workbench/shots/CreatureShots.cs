/// <summary>Every clip of every creature, a row of stills each.</summary>
sealed class CreatureShots : ShotScript
{
    const int Stills = 8;

    /// <summary>
    /// Two clips share a row of 16 stills. This works because each state adds exactly eight cells;
    /// the dragons' wider cells get one clip a row.
    /// </summary>
    static readonly Framing Small = new(2, 1.7f, 90) { Centre = new(0.2f, 0.15f), Columns = 2 * Stills };

    public override void Take(Studio studio)
    {
        (string Picture, Template Template)[] small =
        [
            ("warrior-pig", WarriorPig.Template), ("wild-pig", WildPig.Template), ("crab", Crab.Template), ("spider", Spider.Template),
            ("baby-dragon", BabyDragon.Template), ("snail-knight", SnailKnight.Template), ("chicken", ChickenTemplate.Template),
        ];
        foreach (var (picture, template) in small) Strips(studio, picture, GraphOf(studio, template), Small);
        Strips(studio, "tower-dragon", TowerDragonMoves.Graph, new(9, 9, 26) { Centre = new(-1.8f, -1.2f), Columns = Stills });
        Strips(studio, "final-dragon", FinalDragonMoves.Graph, new(10, 8, 24) { Centre = new(0.8f, 3.2f), Columns = Stills });
    }

    /// <summary>
    /// Reads the graph from a creature built on a fresh stage. The node is made inactive while it
    /// is prepared, since only its animator's graph is wanted, not a creature at play.
    /// </summary>
    static AnimatorGraph GraphOf(Studio studio, Template template)
    {
        studio.Empty();
        return template.Create(prepare: node => node.Active = false).Require<WorldObject>().Animator!.Graph;
    }

    /// <summary>
    /// Leaves out the states whose names end in the left side's name, as well as "Away" and
    /// "Wait_Right". Only a clip's first still carries the state's name; the other seven have an
    /// empty caption.
    /// </summary>
    static void Strips(Studio studio, string picture, AnimatorGraph graph, Framing framing) => studio.Sheet($"moves-{picture}",
        from state in graph.States
        where !state.Name.EndsWith(Side.Left.Name, StringComparison.Ordinal) && state.Name is not ("Away" or "Wait_Right")
        from still in Enumerable.Range(0, Stills)
        select new Template(still == 0 ? state.Name : "", node =>
        {
            node.AddFigure(Side.Figure, Art.Picture("creatures/" + picture));
            // Samples at eighths of the clip and stops short of its end: a length of 1.6 gives 0,
            // 0.2 and so on up to 1.4.
            state.Clip.Sample(node, state.Clip.Length * still / Stills);
        }),
        framing);
}
