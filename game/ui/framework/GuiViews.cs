/// <summary>
/// The registry of screens. Each property is filled by the root view of the scene of the same name,
/// and is null until then: see <see cref="Gui.RunOnReady"/>.
/// </summary>
public sealed class GuiViews : Component
{
    /// <summary>
    /// The property name must equal the scene name, whatever the type is called. Register finds it
    /// by reflection, so renaming one without the other leaves it null with no compile error.
    /// </summary>
    public MissionText MissionTextTemplate { get; private set; } = null!;
    public MissionsView MissionsView { get; private set; } = null!;
    public LoseMissionsView LoseMissionsView { get; private set; } = null!;
    public InGameMissionCompleteView InGameMissionCompleteView { get; private set; } = null!;
    public CharacterSelectView CharacterSelect { get; private set; } = null!;
    public CharacterGetView CharacterGet { get; private set; } = null!;
    public CharacterFreeView CharacterFree { get; private set; } = null!;
    public CharacterDealMessageView CharacterDealMessage { get; private set; } = null!;
    public SaveMeView SaveMeView { get; private set; } = null!;
    public LoseView LoseView { get; private set; } = null!;
    public WheelView WheelView { get; private set; } = null!;
    /// <summary>
    /// Typed as the base class, so any root view in the scene of this name fits.
    /// </summary>
    public GuiView FPSView { get; private set; } = null!;
    public GuiView LoadingView { get; private set; } = null!;
    /// <summary>
    /// With no active focus, releasing the select key clicks this view's bombs button.
    /// </summary>
    public ItemsView ItemsView { get; private set; } = null!;
    public InGameStatsView InGameStatsView { get; private set; } = null!;
    public InGameStoreItemView InGameStoreItemView { get; private set; } = null!;
    public ItemGetView ItemGet { get; private set; } = null!;
    public ComboView ComboView { get; private set; } = null!;
    public GuiView TutorialView { get; private set; } = null!;
    /// <summary>
    /// Gui leaves this view out of its search for the frontmost back key handler and asks it last.
    /// </summary>
    public PauseButtonView PauseButtonView { get; private set; } = null!;
    public PauseView PauseView { get; private set; } = null!;
    public StartView StartView { get; private set; } = null!;
    public SettingsView SettingsView { get; private set; } = null!;
    public Splash Splash { get; private set; } = null!;
    public GameCenterDisabledView GameCenterDisabled { get; private set; } = null!;
    public ConfirmResetView ConfirmReset { get; private set; } = null!;
    public NoticeView Notice { get; private set; } = null!;
    /// <summary>
    /// Opened by the back key when no view handles it.
    /// </summary>
    public ConfirmExitView ConfirmExit { get; private set; } = null!;
    public CutsceneFrame CutsceneFrame { get; private set; } = null!;
    public RateUsView RateUs { get; private set; } = null!;
    public ThankYouView ThankYou { get; private set; } = null!;
    public LeaderboardView Leaderboard { get; private set; } = null!;
    public AchievementsView Achievements { get; private set; } = null!;
    public AdCardView AdCard { get; private set; } = null!;
    public VideoAdOverlayView VideoAdOverlay { get; private set; } = null!;
    public AchievementNoticeView AchievementNotice { get; private set; } = null!;

    /// <summary>Every root view, in the order of registration.</summary>
    public List<GuiView> All { get; } = [];

    /// <summary>
    /// Called by a root view as it is created, just before it hides itself.
    /// </summary>
    public void Register(GuiView view)
    {
        // The type test guards SetValue, which would throw on a mismatch. A scene named
        // "PauseView" fills PauseView only if its root is a PauseView; a later fitting root of the
        // same scene replaces the earlier.
        if (typeof(GuiViews).GetProperty(view.Node.Scene.Name) is { } entry && entry.PropertyType.IsInstanceOfType(view)) entry.SetValue(this, view);
        // Added even when no property matched, so HideAll and the input checks still reach the
        // view. Order matters for the back key: at equal depth the view registered first wins.
        All.Add(view);
    }
}
