/// <summary>
/// Plays the last fight against the dragon, from the arena to the ending and the restart after it.
/// InArena boots the finale and enters the arena; WalkTo then brings the hero to a column, and the
/// tests watch the dragon's hit points, which start at 3. A fireball batted back or a bomb takes
/// one point, while a hammer blow on the dragon himself takes none. His first fireball falls short,
/// so tests about an aimed shot must let that one pass first.
/// </summary>
public sealed class FinalDragonTests
{
    [Fact]
    public void Three_fireballs_batted_back_win_the_game_and_the_ending_leads_to_a_new_tower()
    {
        using var game = InArena(save => save.SetCharacterOwned(Princesses.All[3].Name, true));
        game.Game.ActivateChicken();
        // These are read before the fight, because the ending changes the coins and later the
        // current character.
        var (princess, coins, dragon) = (game.Saved.CurrentCharacter, game.Hero.Coins, game.Dragon());
        var sky = game.Runtime.Graphics.Globals;
        Assert.Equal((0, game.Section.Bottom), (sky.GetFloat("_TowerRoof"), sky.GetFloat("_TowerFoot")));

        Assert.False(game.FightUntil(hitPoints: 1).Dragon().IsDead);
        game.FightUntil(hitPoints: 0).Frames(3);
        Assert.Equal((true, coins + 1000), (dragon.IsDead, game.Hero.Coins));
        Assert.True(game.Saved.CharacterRescued(princess));
        Assert.Empty(game.All<FinalDragonHitBox>());
        Assert.False(GameInput.Instance.Enabled);

        // Only the tiles sink, by the section's rows plus one, while the section itself stays at
        // ground level; both are therefore noted before the sinking starts.
        var (tiles, ground) = (game.Section.TilesParent, game.Section.Position.Y);
        game.Until(() => Gui.Views.CharacterFree.Visible).Wait(4);
        Assert.Equal(ground - game.Section.Rows - 1, tiles.Position.Y, 0.01f);
        Assert.True(sky.GetFloat("_TowerRoof") < sky.GetFloat("_TowerFoot"), "The sunken tower still shuts the sky out of its column.");
        Assert.Equal((ground, princess), (game.Section.Position.Y, game.Saved.CurrentCharacter));
        Assert.True(game.Game.Chicken!.Animator!.Position.X > 50);

        game.Click(Gui.Views.CharacterFree.PlayButton).Until(() => Gui.Views.LoseView.Visible, 2);
        Assert.Equal(Princesses.All[3].Name, game.Saved.CurrentCharacter);
        // Reading the stored text back shows that the new princess has been saved, not merely set
        // in memory.
        Assert.Equal(Princesses.All[3].Name, SaveText.Read(game.Runtime.Preferences.Get(SaveGame.PreferenceKey))!["CurrentCharacter"]);

        game.Game.Restart();
        game.Wait(1).UntilReady();
        Assert.All(game.World.Sections, section => Assert.Equal(Color.White, section!.Node.Tint));
        Assert.Equal(0, sky.GetFloat("_TowerRoof"));
    }

    /// <summary>
    /// The columns cover both ends and the middle of the tested range, and the hesitations the
    /// earliest and the latest swing. Each swing must cost the dragon one point, from 3 to 2.
    /// </summary>
    [Theory]
    [InlineData(1, 0)]
    [InlineData(1, 0.3)]
    [InlineData(3, 0.45)]
    [InlineData(5, 0)]
    [InlineData(5, 0.45)]
    public void From_any_safe_column_an_early_or_a_late_swing_sends_a_fireball_home(int column, double hesitation)
    {
        using var game = InArena();
        game.Hero.Invulnerability = true;

        // The first shot falls short; the one after it is aimed at her.
        WalkTo(game, column).Until(() => game.Section.Node.GetBelow<DragonFireball>() is { Broken: true });
        // She can be hurt only from here until just after the swing, so a death in between means
        // that the swing failed. Afterwards she is protected again while the ball flies home.
        game.Hero.Invulnerability = false;

        game.UntilFireballIsNear().Wait(hesitation).Press(Key.Right).Wait(0.3);
        Assert.Equal((false, column), (game.Hero.IsDead, game.HeroCell.X));
        game.Hero.Invulnerability = true;
        game.Until(() => game.Dragon().HitPoints == 2, 2);
    }

    [Fact]
    public void The_first_fireball_falls_short_and_the_next_kills_a_hero_who_does_nothing()
    {
        using var game = InArena();

        // The ball first comes near, then the cell to her right empties again while she lives: the
        // first shot has gone without harming her.
        game.UntilFireballIsNear().Until(() => game.Hero.Neighbour(Coord.Right) is null);
        Assert.False(game.Hero.IsDead);

        game.Until(() => game.Hero.IsDead, 8);
    }

    [Fact]
    public void The_hammer_only_bounces_off_his_belly_and_he_bites_whoever_tries()
    {
        using var game = InArena();

        WalkTo(game, 7).Press(Key.Right).Wait(0.3);
        Assert.Equal(3, game.Dragon().HitPoints);

        game.Until(() => game.Hero.IsDead, 6);
        Assert.Equal("Bite", game.Dragon().Animator.State);
    }

    [Fact]
    public void A_bomb_counts_as_one_hit_however_many_cells_of_him_it_reaches()
    {
        using var game = InArena();
        var bomb = Blocks.Bomb.Create().Require<Bomb>();

        bomb.Coord = WalkTo(game, 5).Hero.Coord;
        bomb.Activate(game.Hero);

        Assert.Equal(2, game.Wait(2).Dragon().HitPoints);
    }

    static TestGame InArena(Action<SaveGame>? save = null)
    {
        var game = TestGame.Boot(Finale.Setup with { Save = save });
        game.EnterArena();
        return game;
    }

    /// <summary>
    /// Takes one step per round and looks at her cell again after 0.25 seconds. The column must be
    /// reachable, since only arriving there ends the loop.
    /// </summary>
    static TestGame WalkTo(TestGame game, int column)
    {
        while (game.HeroCell.X != column) game.Press(game.HeroCell.X < column ? Key.Right : Key.Left).Wait(0.25);
        return game;
    }
}
