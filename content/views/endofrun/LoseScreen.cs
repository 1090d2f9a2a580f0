/// <summary>The jar on its ledge, between the princess and the prize that she is saving for; below it the score.</summary>
public sealed class LoseScreen
{
    // Just behind the HUD, whose firefly counter runs down while the jar fills.
    const int Rank = ViewDepth.Hud - 5;

    const float LedgeY = -0.45f, ButtonsY = -4.95f, HeadlineY = 5.2f;
    const float FigureX = 2.9f, FigureScale = 1.65f;

    static readonly Clip FlyIntoScore = new Clip("FlyIntoScore", 0.9f)
        .Scale("", (0, 0), (0.3, 1, Ease.Back), (0.7, 1.15), (0.9, 0.5, Ease.In))
        .MoveX("", (0.5, 0), (0.7, 0.4), (0.9, -2.6, Ease.In)).Fade("", (0.85, 1), (0.9, 0));

    /// <summary>
    /// The constructor builds the nodes, and AddSequences then ties them together, as the sequences
    /// need fields from all over the screen. Their cues hold on to this object, so it lives on
    /// after the template is built.
    /// </summary>
    public static readonly Template View = Ui.View<LoseView>("LoseView", Rank, (root, view) => new LoseScreen(root, view).AddSequences());

    readonly Node root, rays, company, scoreCard, hint, fullHeadline;
    readonly LoseView view;
    readonly PrizeJar jar;
    readonly ParticleEmitter confetti, scoreSparks;
    /// <summary>
    /// Null until SetTheScene runs in the intro, and replaced each time that it does.
    /// </summary>
    Animator? princess;

    LoseScreen(Node root, LoseView view)
    {
        (this.root, this.view) = (root, view);
        root.AddBackdrop(Scenery.Night, moon: false);

        var ledge = root.AddChild("Ledge", 0, LedgeY);
        rays = ledge.AddChild("Rays", 0, PrizeJar.Height / 2);
        rays.AddRays(Palette.Gold.Faded(0.6f), 15);
        ledge.AddSprite("Stone", Art.Sprite("ui/jar#ledge"));
        company = ledge.AddChild("Company");
        jar = new PrizeJar(ledge, view, 0);
        // Comes after the jar, whose mouth the flow is steered towards.
        AddFlow();

        var headlines = root.AddChild("Headlines", 0, HeadlineY);
        hint = headlines.AddLabel("JarHint", TextStyles.Light.Sized(0.38f), width: 8.2f).Node;
        fullHeadline = headlines.AddLabel("JarFull", TextStyles.Title.Sized(0.6f), width: 8.2f).Node;
        view.SaveMesText = headlines.AddLabel("JarHearts", TextStyles.Title, width: 8.2f);

        scoreCard = AddScoreCard();
        (scoreSparks, confetti) = (scoreCard.AddSparkBurst(2.4f), root.AddConfetti(0, -2));
        var controls = AddControls();
        view.JarLoopAudio = root.AddSound("ui/jar");
        root.AddEntrance(UiClips.Pop, ledge, 0.05).AddEntrance(UiClips.FromBelow, scoreCard, 0.12).AddEntrance(UiClips.Fade, controls, 0.12);
        root.AddSequence(GuiView.Outro).Add(headlines, UiClips.Fade.Out);
    }

    void AddFlow()
    {
        var source = root.AddAnchor("Top", y: 1).AddChild("Flow", 0, -0.7f);
        view.FlowFireflies = source.Add(new ParticleEmitter(PrizeJar.Firefly with
        {
            Area = new(1.6f, 0.3f),
            Direction = (170, 370),
            Speed = (2, 7),
            Lifetime = 2,
        }));
        source.Add(new FireflyFunnel(view.FlowFireflies, jar.Mouth));
        (view.MinFlowRate, view.MaxFlowRate) = (10, 36);
    }

    Node AddScoreCard()
    {
        var card = root.AddChild("ScoreCard", 0, -2.33f);
        card.AddPanel("Paper", Panel.Slip, 6.2f, 2);
        card.AddLabel("LoseScore", TextStyles.Title.Sized(0.42f), 0, 1, 4);
        view.ScoreText = card.AddText("Score", "0", TextStyles.Heading.Sized(0.78f) with { Wrap = false }, 0, 0, 5.4f);

        // Both tags take the same place under the score; ShowScore pops in the one, ShowBestScore
        // stamps in the other.
        view.BestContainer = AddBestTag(card, Hue.Lilac);
        view.BestContainer.AddLabel("LoseBest", TextStyles.Button.Sized(0.3f), -1.15f, 0, 1.3f);
        view.BestScoreText = view.BestContainer.AddText("Best", "", TextStyles.Number.Sized(0.34f), 0.75f, 0, 2.1f);
        view.NewBestContainer = AddBestTag(card, Hue.Coral);
        view.NewBestContainer.AddIcon("trophy", 0.85f, -1.55f, 0.06f).Looping(UiClips.Sway);
        view.NewBestContainer.AddLabel("LoseNewBest", TextStyles.Button.Sized(0.36f), 0.42f, 0, 2.8f);

        view.MultiplierContainer = card.AddChild("Multiplier", 3, 0.15f);
        view.MultiplierText = view.MultiplierContainer.AddRosette(1.7f);
        return card;
    }

    static Node AddBestTag(Node card, Hue hue)
    {
        var tag = card.AddChild("Best", 0, -1.06f);
        tag.AddTag(hue, 4.2f, 0.76f);
        return tag;
    }

    Node AddControls()
    {
        var controls = root.AddChild("Controls", 0, ButtonsY);
        // Skip, Open and the Buttons group overlap in the middle, which is why the result
        // sequences switch Skip off as they bring in the buttons.
        view.SkipButton = controls.AddButton("LoseSkip", Hue.Lilac, 0, 0, 3.1f, "skip");
        view.CompleteButton = controls.AddButton("JarOpen", Hue.Gold, 0, 0, 4.6f, "gift");
        view.Buttons = controls.AddChild("Buttons");
        view.RestartButton = view.Buttons.AddButton("LoseRestart", Hue.Gold, 0.78f, 0, 5.4f, "restart");
        view.LeaderboardButton = view.Buttons.AddIconButton("trophy", Hue.Teal, -2.86f, 0, Ui.ButtonHeight);
        return controls;
    }

    void AddSequences()
    {
        // Puts the screen back to its opening state, as an earlier showing may have left the rays
        // and headlines on. With the rays off, AnnounceFullJar is ready to run again.
        root.AddSequence(GuiView.Intro).Sound("ui/open").Cue(0, SetTheScene)
            .Switch(rays, false).Switch(hint, false).Switch(fullHeadline, false).Switch(view.SkipButton.Node, true);
        root.AddSequence(GuiView.Outro).Sound("ui/close").Cue(0, view.JarLoopAudio.Stop);

        var counting = root.AddSound("ui/count");
        // The flow runs from 0.15 to 2.2 seconds. The counting sound takes its times from the view
        // while the template is built, so later changes to CoinFlowWait or CoinFlowTime don't move
        // it.
        root.AddSequence(LoseView.Fill).Add(jar.Node, PrizeJar.Uncork).Sound("ui/pop").Sound("ui/stamp", 3)
            .During(0.15, 2.2, view.FlowFireflies.Play, view.FlowFireflies.Stop)
            .During(view.CoinFlowWait, view.CoinFlowWait + view.CoinFlowTime, counting.Play, counting.Stop);

        // What marks the hit is timed by the clip's length, 0.9 seconds, so the score changes just
        // as the multiplier lands, and a longer clip moves it all along.
        root.AddSequence(LoseView.MultiplyScore).Add(view.MultiplierContainer, FlyIntoScore).Sound("ui/pop").Sound("ui/swish", 0.65)
            .Cue(FlyIntoScore.Length, view.UpdateScoreText).Cue(FlyIntoScore.Length, scoreSparks.Play)
            .Add(scoreCard, UiClips.Bump, FlyIntoScore.Length).Sound("ui/level", FlyIntoScore.Length);

        AddResult(LoseView.ShowScore).Add(view.BestContainer, UiClips.Pop.In).Sound("ui/pop");
        AddResult(LoseView.ShowBestScore).Add(view.NewBestContainer, UiClips.Stamp).Sound("ui/best").Cue(0.15, confetti.Play).Cue(0, Cheer);
        AddPrizeSequences();
    }

    /// <summary>
    /// Shared by both results. The hint and the hearts' headline stand in the same place, so the
    /// hint is shown if that headline is off. This is checked when the cue fires at 0.2 seconds, as
    /// a prize may have turned the headline on by then.
    /// </summary>
    Sequence AddResult(string name) => root.AddSequence(name)
        .Switch(view.SkipButton.Node, false).Add(view.Buttons, UiClips.Pop.In)
        .Cue(0.2, () => hint.Active = !view.SaveMesText.Node.Active).Add(hint, UiClips.Fade.In, 0.2);

    void AddPrizeSequences()
    {
        // Loop applies to the whole sequence, so the cue at 0 fires on every round and
        // AnnounceFullJar has to guard against repeats.
        root.AddSequence(LoseView.CompleteLoop).Add(jar.Node, PrizeJar.Rattle).Add(view.CompleteButton.Node, UiClips.Bump, 0.6)
            .Switch(view.SkipButton.Node, false).Cue(0, AnnounceFullJar).Loop = true;
        AddOpening(LoseView.PrizeComplete, jar.Escapees).Add(view.CompleteButton.Node, UiClips.Pop.Out);

        // AddOpening emits as many as Burst says, so SaveMesPerFlask hearts fly out. The style is
        // a copy of the firefly's, with the values named here replaced.
        var hearts = jar.Mouth.AddChild("Hearts").Add(new ParticleEmitter(PrizeJar.Firefly with
        {
            Sprites = [Ui.Icon("heart")],
            Burst = GameVars.SaveMesPerFlask,
            Size = (0.8, 1.1),
            Direction = (10, 170),
            Speed = (2.5, 4.5),
            Gravity = 8,
            Lifetime = (1.3, 1.6),
        }));
        // Moves the part called cork, not the whole jar: it falls from 9 above and unwinds from
        // 260 to rest at 0.
        var corkDropsBack = new Clip("Recork", 0.5f).MoveY("cork", (0, 9), (0.5, 0, Ease.In)).Turn("cork", (0, 260), (0.5, 0, Ease.Linear));
        // The headline, the counter and the emptying of the bottle are all timed to PopTime, so
        // they change together with the burst. The cork drops back at 1.2 seconds.
        AddOpening(LoseView.ShowSaveMes, hearts).Cue(0, Cheer).Switch(view.SkipButton.Node, false)
            .Reveal(view.SaveMesText.Node, UiClips.Stamp, PrizeJar.PopTime).Sound("ui/reward", PrizeJar.PopTime)
            .Cue(PrizeJar.PopTime, view.UpdatePrizeCounter).Cue(PrizeJar.PopTime, view.BottleFireflies.Clear).Add(jar.Node, corkDropsBack, 1.2);
    }

    /// <summary>
    /// Shared by both ways of opening the jar; they differ in the emitter whose burst comes out at
    /// PopTime, the escapees or the hearts.
    /// </summary>
    Sequence AddOpening(string name, ParticleEmitter contents) => root.AddSequence(name)
        .Add(jar.Node, PrizeJar.Burst).Sound("ui/pop", PrizeJar.PopTime).Sound("ui/sparkle", PrizeJar.PopTime)
        .Cue(PrizeJar.PopTime, () => contents.Emit(contents.Style.Burst));

    void SetTheScene()
    {
        // As many as the steady flow would have let in by now.
        var swarm = view.BottleFireflies;
        swarm.Play();
        // Rate times lifetime is the number alive in a steady flow: 10 a second living 2 seconds
        // would make 20. The shortest lifetime is used and the fraction cut off, which keeps the
        // count on the low side.
        swarm.Emit((int)(swarm.Style.Rate * swarm.Style.Lifetime.Min));

        // Clears the princess and the prize of the last showing, which would otherwise stand there
        // twice.
        company.DestroyChildren();
        princess = (Princesses.Find(SaveGame.Instance.CurrentCharacter) ?? Princesses.Default).AddPortrait(company, -FigureX);
        princess.Node.Scaled(FigureScale);
        AddPrizePreview(company.AddChild("Prize", FigureX));
    }

    /// <summary>
    /// Shows the first princess on the pending list as a dark, mirrored shape with a question mark.
    /// A heart takes her place when the list is null or empty, or when her name isn't found among
    /// the princesses.
    /// </summary>
    static void AddPrizePreview(Node place)
    {
        place.AddGlow(Palette.Cream.Faded(0.8f), 3.4f, 0, 0.95f);
        if (Characters.Instance.PendingList is not [var next, ..] || Princesses.Find(next.Name) is not { } stranger)
        {
            place.AddIcon("heart", 1.4f, 0, 0.95f).Looping(UiClips.Bob);
            return;
        }
        stranger.AddPortrait(place).Node.Tinted(CharacterTile.Silhouette).Scale = new(-FigureScale, FigureScale);
        place.AddText("Who", "?", TextStyles.Title.Sized(0.6f), 0, 1.1f).Node.Looping(UiClips.Sway);
    }

    // The loop comes round to this again and again.
    void AnnounceFullJar()
    {
        // The rays double as the mark that the full jar has been announced; the intro switches
        // them off again.
        if (rays.Active) return;
        rays.Active = fullHeadline.Active = true;
        view.JarLoopAudio.Play();
        Cheer();
    }

    void Cheer() => princess?.Play("Cheer");
}
