// Other screens borrow a tile: the whole grid is moved and scaled until that tile lies on a mark of theirs.
public sealed partial class CharacterSelectView
{
    const float SmoothSeconds = 0.15f;
    const float ArrivalDistance = 0.01f;

    Routine? moveRoutine;
    Vector3 velocity, scaleVelocity;
    Vector3 previousPosition, originalLocalPosition;
    Vector2 originalLocalScale = Vector2.One;

    /// <summary>What would show around a lent tile while the borrower fades in or out.</summary>
    public Node[] Surroundings { get; set; } = [];

    public void Lend(CharacterSelectItem tile, Node mark)
    {
        // The last "Outro" still holds the tiles shrunk.
        StopCurrentSequence();
        tile.SetupGet();
        tile.SetupFrame();
        Show();
        ShowOnly(tile);
        GuiScroll.Stop();
        GuiScroll.TouchEnabled = tile.SelectButton.TouchEnabled = false;
        ResetMove();
        Move(tile.SelectButton.Node, mark);
    }

    /// <summary>The borrower is leaving, so the grid must no longer count as covering the game.</summary>
    public void ExpectTileBack() => Hiding = true;

    public void TakeBack(CharacterSelectItem tile)
    {
        tile.Reset();
        ShowOnly(null);
        Hide();
        ResetMove();
        GuiScroll.TouchEnabled = tile.SelectButton.TouchEnabled = true;
    }

    /// <param name="source">Inside the grid. Both nodes have a box collider, by which they are measured.</param>
    /// <param name="target">Outside the grid.</param>
    public void Move(Node source, Node target)
    {
        moveRoutine?.Stop();
        (CharactersParent.Position, CharactersParent.Scale) = PlaceFor(source, target);
    }

    /// <inheritdoc cref="Move"/>
    public void MoveAnimated(Node source, Node target) => GlideTo(PlaceFor(source, target));

    public void ResetMove()
    {
        moveRoutine?.Stop();
        (CharactersParent.LocalPosition, CharactersParent.Scale) = (originalLocalPosition, originalLocalScale);
        GuiScroll.ResetContentOrigin();
    }

    public void ResetMoveAnimated() => GlideTo((previousPosition, originalLocalScale));

    static Vector2 WorldSize(Node node) => node.WorldScale * node.Require<BoxCollider>().Size;

    void ShowOnly(CharacterSelectItem? tile)
    {
        BackButton.Node.Active = tile is null;
        foreach (var part in Surroundings) part.Active = tile is null;
        foreach (var each in CharactersParent.Children) each.Active = tile is null || each == tile.Node;
    }

    (Vector3 Position, Vector2 Scale) PlaceFor(Node source, Node target)
    {
        previousPosition = CharactersParent.Position;
        CharactersParent.Scale = originalLocalScale;
        var ratio = WorldSize(target) / WorldSize(source);
        var scale = originalLocalScale * MathF.Min(ratio.X, ratio.Y);

        CharactersParent.Scale = scale;
        var shift = (target.Position - source.Position).XY;
        CharactersParent.Scale = originalLocalScale;
        return (previousPosition + new Vector3(shift, 0), scale);
    }

    void GlideTo((Vector3 Position, Vector2 Scale) place)
    {
        moveRoutine?.Stop();
        moveRoutine = Start(Glide(CharactersParent, place.Position, place.Scale));
    }

    IEnumerator<Wait> Glide(Node grid, Vector3 position, Vector2 scale)
    {
        while (Vector3.Distance(grid.Position, position) > ArrivalDistance || Vector2.Distance(grid.Scale, scale) > ArrivalDistance)
        {
            grid.Position = Damp(grid.Position, position, ref velocity);
            grid.Scale = Damp(new(grid.Scale, 0), new(scale, 0), ref scaleVelocity).XY;
            yield return Wait.Frame;
        }
        (grid.Position, grid.Scale) = (position, scale);
    }

    Vector3 Damp(Vector3 from, Vector3 to, ref Vector3 speed) =>
        Smoothing.Damp(from, to, ref speed, SmoothSeconds, float.PositiveInfinity, Clock.Delta);
}
