/// <summary>What the layout at the foot of the tower holds besides its blocks.</summary>
public static class EndSection
{
    /// <summary>Solid, so that heavy boots do not count as a hit and a bomb's fire stops at it.</summary>
    public static readonly Template HitBox = new("FinalDragonHitBox", node => node.Add(new FinalDragonHitBox { Hermetic = true }));

    /// <summary>For a section whose last row is the ground floor. It takes the section's hit boxes for its dragon.</summary>
    public static readonly Template Finale = new("Finale", stage =>
    {
        var section = stage.GetAbove<TileMap>()!;
        stage.LocalPosition = new(0, 1 - section.Rows, 0);
        var dragon = stage.AddFinalDragon(new(FinalDragon.HitBoxColumn - section.Columns / 2, 0), EndingScene.AddTo(section, stage));
        foreach (var hitBox in section.Node.GetAllBelow<FinalDragonHitBox>()) hitBox.Dragon = dragon;
    });
}
