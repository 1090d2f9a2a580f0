/// <summary>
/// Builds the screens that report on missions: a banner during a run, a list over the menus, and a
/// page after a run on which a finished set gives way to the next. Each template lays out the nodes
/// and hands its view the parts to drive, with empty row nodes for the mission lines. What happens
/// over time is stored as sequences under keys that the view classes define. Rows and chimes are
/// both counted by MissionManager.MissionsPerSet, so they stay in step.
/// </summary>
public static class MissionViews
{
    const float CardWidth = 8;
    const float PageHeight = 5.2f;

    // Seconds into the change of sets.
    const double StampTime = 0.1, TurnTime = 1.1, RankTime = 1.6;

    /// <summary>
    /// The fade is needed to finish the exit: a card 8 wide that has moved 7 to the left still
    /// reaches x = -3, well inside the design area.
    /// </summary>
    static readonly Clip TossAway = new Clip("TossAway", 0.3f)
        .MoveX("", (0, 0), (0.3, -7, Ease.In)).Turn("", (0, 0), (0.3, 14, Ease.In)).Fade("", (0.15, 1), (0.3, 0));

    public static readonly Template Banner = Ui.View<InGameMissionCompleteView>("InGameMissionCompleteView", ViewDepth.Banner, (root, view) =>
    {
        root.Align(HorizontalAlignment.Center, VerticalAlignment.Bottom);
        // High enough to clear the bomb button and the store's panel.
        var banner = root.AddChild("Banner", 0, -3.3f).Scaled(0.82f);
        banner.AddPanel("Paper", Panel.Slip, 7.8f, 1.55f);
        banner.AddLabel("MissionComplete", TextStyles.Title.Sized(0.48f), 0, 0.76f, 7);
        view.TextParent = banner.AddChild("Line", 0, -0.1f);
        banner.AddSparkles(7, 0.8f, 0, 0.8f);
        view.CompleteClip = AddChimes(root);
        root.AddEntrance(UiClips.FromBelow, banner).AddSequence(GuiView.Intro).Sound("ui/swish");
    });

    public static readonly Template List = Ui.View<MissionsView>("MissionsView", ViewDepth.Missions, (root, view) =>
    {
        var card = root.AddChild("Card", 0, -2.3f);
        card.AddPanel("Paper", Panel.Slip, CardWidth, 2.8f);
        card.AddLabel("Missions", TextStyles.Title.Sized(0.42f).LeftAligned(), -2.05f, 1.42f, 3);
        (view.MissionTextParents, view.MaxFontSize) = (AddRows(card, 0.7f, 0.75f), MissionLine.FontSize);

        view.LevelParent = card.AddChild("Level", 3.4f, 1.62f);
        view.LevelText = view.LevelParent.AddRosette(1.05f);
        // Title, tag and rosette share the card's top edge: the title ends at -0.55, the tag runs
        // from -0.35 to 2.55, and the rosette is centred on 3.4. A longer tag would run into one
        // of them.
        view.SetCompleteMessage = card.AddChild("SetComplete", 1.1f, 1.38f);
        view.SetCompleteMessage.AddTag(Hue.Teal, 2.9f, 0.6f);
        view.SetCompleteMessage.AddLabel("MissionsSetComplete", TextStyles.Button.Sized(0.27f), width: 2.5f);
        view.AllCompleteMessage = AddLegend(card);
        root.AddEntrance(UiClips.Pop, card, 0.08);
    });

    public static readonly Template AfterRun = Ui.View<LoseMissionsView>("LoseMissionsView", ViewDepth.Fullscreen, (root, view) =>
    {
        root.AddBackdrop(Scenery.Night, moon: false);
        // Takes a tap anywhere on the screen. It is put at z = 1, behind the parts at 0, so that
        // the next button still gets its own taps, and it can't take the focus from that button.
        view.BackButton = root.AddTouchArea<GuiButton>("Hurry", Ui.Everywhere, Ui.Everywhere);
        (view.BackButton.Focusable, view.BackButton.Node.LocalPosition) = (false, new(0, 0, 1));
        (view.CompleteClip, view.MaxFontSize) = (AddChimes(root), MissionLine.FontSize);

        var rank = root.AddChild("Rank", 0, 4.25f);
        view.RankContainer = rank.AddChild("Medal");
        view.RankContainer.AddRays(Palette.Gold.Faded(0.45f), 5);
        view.RankText = view.RankContainer.AddRosette(2);
        view.RankContainer.AddLabel("MissionsMultiplier", TextStyles.Light.Sized(0.3f), 0, -1.5f, 6);

        var pages = root.AddChild("Pages", 0, -0.85f);
        // Both pages lie in the same place, and the sequences in AddChangeOfSets switch which one
        // shows.
        var (current, next) = (AddPage(pages, "Missions"), AddPage(pages, "MissionsNew"));
        (view.MissionContainer, view.NextMissionContainer) = (AddRows(current, 1.05f, 1), AddRows(next, 0.9f, 1.1f));
        current.AddLabel("MissionsInOneRun", TextStyles.Caption, 0, -1.85f, 6);
        view.AllCompleteMessage = AddLastPage(next);

        // The button has a parent of its own, so that the outro shrinks the parent while PopUp
        // works on the button itself.
        var buttons = root.AddChild("Buttons");
        view.NextButton = buttons.AddButton("MissionsNext", Hue.Gold, 0, -4.6f, 4, "next");
        root.AddEntrance(UiClips.Pop, pages, 0.1).AddEntrance(UiClips.FromAbove, rank, 0.15).AddPageSounds();
        root.AddSequence(GuiView.Outro).Add(buttons, UiClips.Pop.Out);
        root.AddSequence(LoseMissionsView.ShowButton).PopUp(view.NextButton.Node, 0);
        // Comes last because it reads view.RankContainer and view.NextButton, which are set above.
        AddChangeOfSets(root, view, current, next);
    });

    static void AddChangeOfSets(Node root, LoseMissionsView view, Node current, Node next)
    {
        // A child of the current page, so it is tossed away together with it.
        var stamp = current.AddChild("Stamp", 0, -2.15f);
        stamp.Rotation = 3;
        stamp.AddTag(Hue.Teal, 5, 1.15f);
        stamp.AddLabel("MissionsSetComplete", TextStyles.Button.Sized(0.48f), width: 3.4f);
        var (confetti, sparks) = (root.AddConfetti(0, 0), view.RankContainer.AddSparkBurst(2.2f));

        // Switches outlast their sequence, so the intro has to set the pages and the stamp back to
        // where a change of sets begins.
        root.AddSequence(GuiView.Intro).Switch(current, true).Switch(next, false).Switch(stamp, false);
        // The stamp lands at about 0.25 with the confetti. The old page leaves from 1.1 to 1.4 and
        // is then switched off, as its fade ends with the sequence; the new one comes in from the
        // right at 1.25. The rank changes at 1.6, the moment the medal's stamp clip starts from
        // clear, which hides the swap of the number. The button follows at 2.0.
        root.AddSequence(LoseMissionsView.MissionsChange)
            .Switch(stamp, true, StampTime).Add(stamp, UiClips.Stamp, StampTime).Sound("ui/stamp", StampTime + 0.12)
            .Cue(StampTime + 0.15, confetti.Play).Sound("ui/fanfare", StampTime + 0.15)
            .Add(current, TossAway, TurnTime).Sound("ui/swish", TurnTime).Switch(current, false, TurnTime + TossAway.Length)
            .Switch(next, true, TurnTime + 0.15).Add(next, UiClips.Slide(7, 0).In, TurnTime + 0.15)
            .Cue(RankTime, view.UpdateChallengeRank).Add(view.RankContainer, UiClips.Stamp, RankTime)
            .Cue(RankTime + 0.15, sparks.Play).Sound("ui/level", RankTime + 0.1)
            .PopUp(view.NextButton.Node, RankTime + 0.4);
    }

    static Node AddPage(Node pages, string titleTerm) => pages.AddCard(titleTerm, CardWidth, PageHeight, titleTerm: titleTerm);

    /// <summary>
    /// Row 0 is at the top and each further row lies one pitch lower: 0.7 and 0.75 give 0.7, then
    /// -0.05. The nodes share one name, so reach them through the array.
    /// </summary>
    static Node[] AddRows(Node card, float top, float pitch) =>
        [.. Enumerable.Range(0, MissionManager.MissionsPerSet).Select(row => card.AddChild("Row", 0, top - row * pitch))];

    // It brings a ribbon of its own, to cover the page's.
    static Node AddLastPage(Node page)
    {
        var last = page.AddChild("AllComplete");
        // The page's own ribbon is 5.5 wide, from its card's 8 less 2.5, so 5.6 at the same height
        // covers it. This needs a page from AddPage with a title, or there is no "Ribbon" to look
        // up.
        last.AddRibbon("MissionsLast", 5.6f, 0, page["Ribbon"].LocalPosition.Y);
        last.AddRays(Palette.Gold, 3.6f, 0, 0.45f);
        last.AddIcon("trophy", 2.1f, 0, 0.45f).Looping(UiClips.Sway);
        last.AddLabel("MissionsAllComplete", TextStyles.Body, 0, -1.4f, 7, 1.1f);
        return last;
    }

    static Node AddLegend(Node card)
    {
        var legend = card.AddChild("AllComplete");
        legend.AddIcon("trophy", 1.5f, -2.7f).Looping(UiClips.Sway);
        legend.AddLabel("MissionsAllComplete", TextStyles.Body, 0.8f, 0, 5.2f, 1.5f);
        return legend;
    }

    /// <summary>
    /// The sounds are numbered from 1, so index 0 holds "ui/mission1". A larger set needs a further
    /// sound for each added mission.
    /// </summary>
    static AudioSource[] AddChimes(Node root) =>
        [.. Enumerable.Range(1, MissionManager.MissionsPerSet).Select(step => root.AddSound($"ui/mission{step}"))];
}
