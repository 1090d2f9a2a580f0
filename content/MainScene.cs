/// <summary>The scene that holds the game's services. The hero, the dragon, the sections and the views are loaded beside it.</summary>
public static partial class MainScene
{
    public const string Name = "Main";

    public static readonly SceneRecipe Recipe = new(new Template(Name, Build));

    static void Build(Node root)
    {
        AddTower(root);
        AddViewSystem(root);
        AddProgress(root);
        AddWallet(root);
    }

    static void AddWallet(Node root)
    {
        var wallet = root.AddChild("Wallet");
        wallet.Add<WaxToolkitManager>();
        wallet.Add<LeaderManager>();
    }
}
