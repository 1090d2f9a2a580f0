public static partial class MainScene
{
    static void AddProgress(Node root)
    {
        root.AddChild("MissionManager").Add<MissionManager>();
        root.AddChild("GiftManager").Add<GiftManager>();
    }
}
