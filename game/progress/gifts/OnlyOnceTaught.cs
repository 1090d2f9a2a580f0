/// <summary>
/// Its object is there only for a player who has finished the tutorial, who alone is ever given a gift.
/// So the guard that a gift can be dropped on never meets a beginner.
/// </summary>
public sealed class OnlyOnceTaught : CubeRandomizer
{
    public override void Randomize(TileMap section)
    {
        Node.Active = SaveGame.Instance.TutorialComplete;
        if (!Node.Active) Node.Get<WorldObject>()?.RemoveCoord();
    }
}
