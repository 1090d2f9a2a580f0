/*
 * Keeps the figures on screen in step with the hero by comparing her state each frame with what
 * was last shown. The frame method handles coins first, then the mission counters, then the item
 * icons. The coin text and the icons are redone only on a change, while the mission counters are
 * set up anew on each pass.
 */
using System.Globalization;

/// <summary>The hero's coins, her active items and the counters of the missions under way.</summary>
public sealed partial class InGameStatsView : GuiView
{
    public const string IncrementCoinsSequence = "IncrementCoins";

    /// <summary>
    /// Below zero means that nothing has been shown yet, so the first figure differs from it and
    /// gets written.
    /// </summary>
    int coins = -1;

    // Bit i stands for item i of the game's list.
    int powerups;

    public TextRenderer CoinsText { get; set; } = null!;
    public TextRenderer IncrementCoinsText { get; set; } = null!;
    public Node PowerUps { get; set; } = null!;
    public float PowerUpScale { get; set; } = 0.5f;
    public Vector2 PowerUpSeparation { get; set; } = new(0.4f);
    public int PowerUpCols { get; set; } = 4;

    // Lost for good, or escaped: the ending switches her off.
    static bool IsGone(Digger hero) => hero is { IsDead: true, WaitingSave: false } or { Node.Active: false };

    public void IncrementCoins(int before, int now)
    {
        CoinsText.Text = now.ToString(CultureInfo.InvariantCulture);

        // The first figure shown is no gain.
        if (before < 0 || now <= before) return;
        IncrementCoinsText.Text = string.Create(CultureInfo.InvariantCulture, $"+{now - before}");
        Play(IncrementCoinsSequence);
    }

    protected override void OnFrame()
    {
        base.OnFrame();
        if (!Game.HasInstance || Game.Instance.Digger is not { IsDestroyed: false } hero) return;
        if (hero.Coins != coins) IncrementCoins(coins, hero.Coins);
        coins = hero.Coins;
        UpdateMissionCounters();
        UpdatePowerUps(hero, Game.Instance.Items);
    }

    void UpdatePowerUps(Digger hero, IReadOnlyList<ItemDef> items)
    {
        var active = 0;
        // Items 0 and 2 active give 1 + 4 = 5. A hero who is gone leaves the mask at 0, which
        // clears her icons.
        for (var i = 0; i < items.Count && !IsGone(hero); i++)
            if (items[i].IsActive(hero)) active |= 1 << i;
        if (active == powerups) return;

        powerups = active;
        PowerUps.DestroyChildren();
        for (var i = 0; i < items.Count; i++)
            if ((active & (1 << i)) != 0 && items[i].Icon is { } icon) AddPowerUp(icon);
        // Three icons at 0, 0.4 and 0.8 move the parent to X = -0.4, which centres them.
        PowerUps.LocalPosition = PowerUps.LocalPosition with { X = PowerUpSeparation.X * (1 - PowerUps.Children.Length) / 2 };
    }

    void AddPowerUp(Template icon)
    {
        // Counted before the copy joins the parent, so this is its index: 5 with four columns
        // gives row 1, column 1.
        var (row, column) = Math.DivRem(PowerUps.Children.Length, PowerUpCols);
        var copy = icon.Create(PowerUps);
        (copy.Scale, copy.LocalPosition) = (new(PowerUpScale), new(PowerUpSeparation * new Vector2(column, row), 0));
    }
}
