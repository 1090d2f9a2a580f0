/// <summary>Crawls round floors, walls and ceilings, and rears up before it bites.</summary>
public static class Spider
{
    static readonly EnemyMoves Moves = new()
    {
        Run = EnemyMoves.Gait(0.4f, Stride, Posture.Rest.Move("body", 0, 0.03f).Turn("tail", -5)),
        WindUp = Posture.Rest.Turn("body", 24).Move("body", -0.08f, 0.06f).Turn("tail", -26).Scale("fangs", 1.3f, 1.6f)
            .Turn("legFront", 95).Move("legFront", -0.12f, 0.2f),
        Strike = Posture.Rest.Turn("body", -8).Move("body", 0.34f, 0.02f).Scale("head", 1.2f, 1.2f).Scale("fangs", 1.3f, 1.5f)
            .Move("legFront", 0.38f, 0).Move("legMiddle", 0.32f, 0).Move("legBack", 0.26f, 0).Move("legsFar", 0.3f, 0),
        // Quick on its legs and quick to bite, with the shortest warning of the walking kinds: she beats it by striking first.
        WindUpSeconds = 0.3f,
        StrikeSeconds = 0.2f,
    };

    public static readonly Template Template = new EnemyRecipe("spider", "spider", Moves).Build("Spider", node => new EnemySpider
    {
        WorldObjectType = WorldObjectType.Spider,
        Coins = 15,
        Speed = 4,
        RunAudio = node.AddNearbySound("spider/run"),
        PrepareAttackAudio = node.AddNearbySound("spider/prepare"),
    });

    static Posture Stride(float lead) =>
        Posture.Rest.Turn("legFront", 18 * lead).Turn("legMiddle", -28 * lead).Turn("legBack", 9 * lead).Turn("legsFar", -8 * lead).Turn("head", 3 * lead);
}
