/// <summary>One princess's window in the selection grid. Its node is named "Select" and her name.</summary>
public sealed class CharacterSelectItem : Component
{
    public const string NamePrefix = "Select";

    /// <summary>The states, which are also the names of the children of <see cref="StatesParent"/>.</summary>
    public const string Locked = "Locked", Unlocked = "Unlocked", Free = "Free";

    // How far toward the camera a lent tile comes: past the borrower's backdrop, and its plate past the borrower too.
    const float FrontDepth = 3, PlateDepth = 9;

    (Node Part, Vector3 Place)[]? adjustables;

    public required GuiButton SelectButton { get; init; }
    public Renderer? CharacterFrame { get; set; }
    public Node PlateContent { get; set; } = null!;
    public TextRenderer NamePlate { get; set; } = null!;
    public Node StatesParent { get; set; } = null!;
    public Node Frame { get; set; } = null!;

    /// <summary>Shown only while the tile is lent to another screen, as are the three after it.</summary>
    public Node Effect { get; set; } = null!;

    public Node Flash { get; set; } = null!;
    public Node Mask { get; set; } = null!;
    public Node MaskComplement { get; set; } = null!;

    /// <summary>Marks the princess who is being played.</summary>
    public Node CurrentMark { get; set; } = null!;

    public Animator? Animator { get; set; }

    /// <summary>Her tint while she is locked.</summary>
    public Color Silhouette { get; set; } = Color.Black;

    public string CharacterName => Name.Replace(NamePrefix, "");

    /// <summary>The state that shows.</summary>
    public string State { get; private set; } = Locked;

    public void Init()
    {
        if (adjustables is not null) return;
        adjustables = [.. new[] { PlateContent, Flash, Frame, Mask }.Select(part => (part, part.LocalPosition))];
        SelectButton.HighlightRenderer = Frame.Get<Renderer>();
        if (Characters.Instance.ByName(CharacterName) is { } character)
            NamePlate.Text = NamePlate.Text.Replace("{Character}", character.DisplayName);
    }

    public void ChangePose() => Animator?.SetTrigger("change_pose");

    /// <summary>Shows the state that the saved game has for her.</summary>
    public void SetupFrame()
    {
        var save = SaveGame.Instance;
        SetupFrame(!save.CharacterOwned(CharacterName) ? Locked : save.CharacterRescued(CharacterName) ? Free : Unlocked);
    }

    public void SetupFrame(string state) => SetupFrame(state, Gui.Views.CharacterSelect.MaterialOf(state));

    public void SetupFrame(string state, Material material)
    {
        Init();
        if (CharacterFrame is null)
        {
            Log.Error($"Null frame in CharacterSelectItem {state}");
            return;
        }
        (State, CharacterFrame.Material) = (state, material);
        Animator?.Node.Tint = state == Locked ? Silhouette : Color.White;
        foreach (var look in StatesParent.Children)
            if (look != Effect) look.Active = look.Name == state;
    }

    /// <summary>Brings the tile to the front, for the screen that borrows it.</summary>
    public void SetupGet()
    {
        Highlight(true);
        CurrentMark.Active = false;
    }

    public void Reset() => Highlight(false);

    /// <summary>For a name that the catalogue lacks: leaves a barred window with nobody behind it, and removes this component.</summary>
    public void MakeInert()
    {
        SetupFrame(Locked, Node.GetAbove<CharacterSelectView>()!.LockedMaterial);
        Animator?.Node.Active = false;
        (PlateContent.Active, SelectButton.TouchEnabled) = (false, false);
        DestroyNow();
    }

    protected override void OnStarted() => Init();

    void Highlight(bool on)
    {
        Init();
        foreach (var (part, place) in adjustables!)
            part.LocalPosition = on ? place + Vector3.Back * (part == PlateContent ? PlateDepth : FrontDepth) : place;
        Effect.Active = Flash.Active = Mask.Active = MaskComplement.Active = on;
    }
}
