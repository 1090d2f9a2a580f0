/// <summary>A tour of screens that take a run's deeds to reach. It grants the deeds, and plays the rest.</summary>
abstract class RewardScript : ScreenScript
{
    protected static Digger Hero => Game.Instance.Digger!;

    protected static void Own(SaveGame save, int princesses)
    {
        foreach (var princess in Princesses.All.Take(princesses)) save.SetCharacterOwned(princess.Name, true);
    }

    protected void StartRun() => Player.Until(() => GameInput.Instance.Enabled).Press(Key.Down).Wait(1);

    protected void Die(int coins)
    {
        Hero.Coins = coins;
        Player.Wait(0.1).Until(() => Hero.Walker.IsGrounded).Do(() => Hero.OnHit(Vector3.Up, Hero.Neighbour(Coord.Down), null));
    }
}
