/// <summary>Every picture as it rests, a sheet for each folder of <c>content/art/</c>.</summary>
sealed class ArtShots : ShotScript
{
    static readonly Framing Cell = new(2, 2, 120) { Centre = new(0, -0.08f) };

    public override void Take(Studio studio)
    {
        foreach (var folder in Art.Names.GroupBy(name => name.Split('/')[0])) studio.Sheet($"art-{folder.Key}", folder.Select(Fitted), Cell);
    }

    static Template Fitted(string name) => new(Path.GetFileName(name), node =>
    {
        var picture = Art.Picture(name);
        // Fits the longer side to 85% of the cell's height: a frame of 4 by 1 units gets 0.85 * 2
        // / 4 = 0.425 and is drawn 1.7 units wide.
        var scale = 0.85f * Cell.Height / MathF.Max(picture.Frame.Size.X, picture.Frame.Size.Y);
        // Cancels the gap between pivot and frame centre, scaled like the picture, so that the
        // frame's middle lands on the node's origin.
        var offset = (picture.Root.Sprite.Pivot - picture.Frame.Center) * scale;
        node.AddFigure("Figure", picture, offset.X, offset.Y).Scale = new(scale);
    });
}
