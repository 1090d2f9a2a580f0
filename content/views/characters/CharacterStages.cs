/// <summary>The two screens that put one princess in the limelight.</summary>
public static class CharacterStages
{
    // The grid's tile comes 3 forward, and must land between these screens' backdrops and everything else on them.
    const int Rank = ViewDepth.Fullscreen + 6;
    /// <summary>
    /// A greater z lies further back. The rays, the sisters and the confetti are moved by this
    /// much, so that the tile stays in front of them.
    /// </summary>
    const float BehindTile = 4;

    const float TileSize = 2;
    const float TileY = 0.5f;

    // Seconds into the intros. The jar bursts under the unlock screen until the flash hides it.
    const double FlashTime = 0.7, RevealTime = 0.9, SwapTime = 1.5;

    /// <summary>
    /// Pairs from the middle outwards, left before right, so that a few sisters still look
    /// balanced. No x may be 0, as its sign also goes into the figure's width.
    /// </summary>
    static readonly Vector2[] SistersPlaces =
        [new(-3.3f, -1.5f), new(3.3f, -1.5f), new(-6, -0.2f), new(6, -0.2f), new(-8.6f, -1.7f), new(8.6f, -1.7f)];

    static readonly Clip Arrive = new Clip("Arrive", 0.7f).Scale("", (0, 0.2), (0.5, 1, Ease.Back)).Turn("", (0, -14), (0.5, 0, Ease.Back));

    /// <summary>
    /// Swings wider each time, 2, -3, 4, -5, and ends shrunk to 0.88, from where BreakOut jumps to
    /// 1.18.
    /// </summary>
    static readonly Clip Tremble = new Clip("Tremble", 0.5f)
        .Turn("", (0, 0), (0.1, 2), (0.2, -3), (0.3, 4), (0.4, -5), (0.5, 0)).Scale("", (0, 1), (0.5, 0.88, Ease.In));

    static readonly Clip BreakOut = new Clip("BreakOut", 0.6f).Scale("", (0, 1.18), (0.6, 1, Ease.Spring));

    public static readonly Template Get = Ui.View<CharacterGetView>("CharacterGet", Rank, (root, view) =>
    {
        var backdrop = root.AddBackdrop(Scenery.Dusk, moon: false);
        var (rays, confetti) = AddStage(root, view, "Play", "play");
        // Covers the marked tile exactly: 4 by 5.6 at the same height.
        view.PoseButton = root.AddTouchArea<GuiButton>("Pose", CharacterTile.Width * TileSize, CharacterTile.Height * TileSize, 0, TileY);
        view.PoseButton.WithSound("ui/pop").Focusable = false;
        var note = root.AddPanel("Note", Panel.Slip, 8, 1.3f, 0, -3.25f);
        view.Description = note.AddText("Description", "", TextStyles.Body.Sized(0.29f), 0, 0.04f, 7.3f, 0.85f);

        // The backdrop stays clear until 0.7 seconds, when the flash is at its whitest, and then
        // appears at once. The picture follows at 0.9, the wave at 1.2, the sisters at 1.4 and the
        // button at 1.8. The wave looks up view.Tile when its cue comes, not while the template is
        // built, and is skipped if there is no tile.
        root.AddSequence(GuiView.Intro)
            .Add(backdrop, new Clip("Wait", (float)FlashTime).Fade("", (0, 0), (FlashTime, 1, Ease.Step)))
            .WhiteOut(root.AddFlash(), FlashTime - 0.25, 0.25, 0.5)
            .Cue(RevealTime, view.ShowCharacterPicture).Add(view.SelectTarget.Node, Arrive, RevealTime)
            .Cue(RevealTime + 0.3, () => view.Tile?.Animator?.Play("Wave"))
            .Cue(RevealTime, confetti.Play).Cue(RevealTime + 0.5, confetti.Play).Sound("ui/fanfare", RevealTime - 0.1)
            .BringOnSisters(view, RevealTime + 0.5).Switch(view.PlayButton.Node, false).PopUp(view.PlayButton.Node, RevealTime + 0.9);
        root.AddEntrance(UiClips.Pop, rays, RevealTime)
            .AddEntrance(UiClips.FromAbove, view.CharacterName.Node, RevealTime + 0.25).AddEntrance(UiClips.FromBelow, note, RevealTime + 0.55);
    });

    public static readonly Template Free = Ui.View<CharacterFreeView>("CharacterFree", Rank, (root, view) =>
    {
        root.AddBackdrop(Scenery.Dawn, moon: false);
        var (rays, confetti) = AddStage(root, view, "CharacterFreeNext", "next");
        var ribbon = root.AddRibbon("CharacterFreeNote", 5.4f, 0, -3.2f);
        var flash = root.AddFlash();

        // She arrives as she was, trembles from 1.0 to 1.5 seconds and changes at 1.5. The second
        // flash starts 0.1 seconds earlier, so that it is full when the picture is swapped and
        // hides the change.
        root.AddSequence(GuiView.Intro)
            .WhiteOut(flash, 0, 0, 0.6).Add(view.SelectTarget.Node, Arrive).Sound("ui/sparkle")
            .Add(view.SelectTarget.Node, Tremble, SwapTime - Tremble.Length).WhiteOut(flash, SwapTime - 0.1, 0.1, 0.35)
            .Cue(SwapTime, view.SwapPictureToFree).Cue(SwapTime, () => view.Tile?.Animator?.Play("Cheer"))
            .Add(view.SelectTarget.Node, BreakOut, SwapTime)
            .Cue(SwapTime, confetti.Play).Cue(SwapTime + 0.5, confetti.Play).Sound("ui/fanfare", SwapTime)
            .BringOnSisters(view, SwapTime + 0.3).Switch(view.PlayButton.Node, false).PopUp(view.PlayButton.Node, SwapTime + 0.7);
        root.AddEntrance(UiClips.Pop, rays, SwapTime)
            .AddEntrance(UiClips.FromAbove, view.CharacterName.Node, 0.3).AddEntrance(UiClips.Pop, ribbon, SwapTime + 0.2);
    });

    /// <summary>
    /// Builds what both screens share and fills in the view's fields. The rays and the confetti are
    /// returned because the intros start them at different times: 0.9 seconds in Get, 1.5 in Free.
    /// </summary>
    static (Node Rays, ParticleEmitter Confetti) AddStage(Node root, CharacterStageView view, string buttonTerm, string buttonIcon)
    {
        var rays = root.AddChild("Limelight", 0, TileY, BehindTile);
        rays.AddRays(Palette.Gold.Faded(0.6f), 17);
        rays.AddRays(Palette.Cream.Faded(0.5f), 10).Require<ClipPlayer>().Speed = 1.7f;

        var stage = root.AddChild("Stage");
        view.BackCharacters = stage.AddChild("Sisters", z: BehindTile);
        view.SelectTarget = stage.AddTileMark(TileSize, 0, TileY);
        view.CharacterName = root.AddText("Name", "", TextStyles.Title.Sized(0.6f), 0, 4.65f, 8.4f, 1.9f);
        view.PlayButton = stage.AddButton(buttonTerm, Hue.Gold, 0, -4.9f, 4, buttonIcon);
        root.AddSequence(GuiView.Outro).Add(stage, UiClips.Fade.Out).Add(view.SelectTarget.Node, UiClips.Pop.Out);

        var confetti = stage.AddConfetti(0, TileY);
        confetti.Node.LocalPosition += Vector3.Forward * BehindTile;
        return (rays, confetti);
    }

    /// <summary>
    /// Keeps the sisters out of sight until the given time, then seats them while still hidden,
    /// switches them on and slides them up. Seating waits for the cue so that view.Shown and the
    /// save are read then, not when the template is built.
    /// </summary>
    static Sequence BringOnSisters(this Sequence intro, CharacterStageView view, double at) => intro
        .Switch(view.BackCharacters, false).Cue(at, () => SeatSisters(view))
        .Switch(view.BackCharacters, true, at).Add(view.BackCharacters, UiClips.FromBelow.In, at);

    // Those who are already free cheer from the clouds.
    static void SeatSisters(CharacterStageView view)
    {
        // If the intro plays again, the sisters seated last time would otherwise stay under the
        // new ones.
        view.BackCharacters.DestroyChildren();
        var sisters = Princesses.All.Where(princess => princess.Name != view.Shown && SaveGame.Instance.CharacterOwned(princess.Name));
        // Zip stops at the shorter side: of eight free sisters six get a place, and with none free
        // nothing is seated.
        foreach (var (princess, place) in sisters.Zip(SistersPlaces))
        {
            var seat = view.BackCharacters.AddChild(princess.Name, place.X, place.Y).Looping(UiClips.Bob);
            seat.AddSprite("Cloud", Art.Sprite("ui/scenery#cloud"), 0, -0.1f).Node.Scaled(0.52f).Tinted(Palette.Cream);
            var figure = princess.AddPortrait(seat);
            // Mirrors those on the right: x -3.3 gives a scale of (1.35, 1.35), x 3.3 gives
            // (-1.35, 1.35).
            figure.Node.Scale = new Vector2(-MathF.Sign(place.X), 1) * 1.35f;
            figure.Speed = seat.Runtime.CosmeticRandom.Range(0.85f, 1.15f);
            figure.Play("Cheer");
        }
    }
}
