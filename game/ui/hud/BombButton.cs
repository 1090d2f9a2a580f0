/*
 * Spends one of the hero's bombs per click on the single Bomb made at start, placed at her
 * coordinate, while the frame check rewrites the count only when it has changed.
 */
using System.Globalization;

public sealed class BombButton : GuiButton
{
    /// <summary>
    /// Starts below zero so that the first frame with a hero writes the text, even for no bombs.
    /// </summary>
    int lastBombs = -1;

    // One bomb serves every click.
    Bomb bomb = null!;

    public TextRenderer CountText { get; set; } = null!;
    public Template BombTemplate { get; set; } = null!;

    public void OnClick()
    {
        if (Game.Instance.Digger is not { Bombs: > 0 } hero) return;
        bomb.Coord = hero.Coord;
        hero.Bombs--;
        hero.BombAudio?.Play();
        bomb.Activate(hero);
    }

    protected override void OnStarted()
    {
        base.OnStarted();
        bomb = BombTemplate.Create().Require<Bomb>();
        Click = OnClick;
    }

    protected override void OnFrame()
    {
        base.OnFrame();
        if (Game.Instance.Digger is not { } hero || hero.Bombs == lastBombs) return;
        lastBombs = hero.Bombs;
        CountText.Text = lastBombs.ToString(CultureInfo.InvariantCulture);
    }
}
