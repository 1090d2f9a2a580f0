/// <summary>The twelve princesses, and the hero's every move.</summary>
sealed class PrincessShots : ShotScript
{
    static readonly Framing Portrait = new(1.7f, 1.7f, 170) { Centre = new(0, 0.55f), Columns = 4 };

    public override void Take(Studio studio)
    {
        studio.Sheet("princesses", Princesses.All.Select(princess => new Template(princess.Name, node => princess.AddPortrait(node))), Portrait);
        var model = new Template("Model", node => Princesses.Default.AddFigure(node).Parent!.Add(new Animator(PrincessGraphs.Hero)));
        studio.Filmstrip("princess-moves", model, Portrait with { Width = 2.2f, Height = 2.2f, PixelsPerUnit = 70, Columns = 10 }, PrincessGraphs.Hero);
    }
}
