/// <summary>The grid from which a princess is chosen.</summary>
public sealed partial class CharacterSelectView : GuiView
{
    public GuiButton BackButton { get; set; } = null!;
    public GuiScroll GuiScroll { get; set; } = null!;

    /// <summary>The grid: the tiles are its children.</summary>
    public Node CharactersParent { get; set; } = null!;

    public TextRenderer OwnedText { get; set; } = null!;
    public Material LockedMaterial { get; set; } = null!;
    public Material UnlockedMaterial { get; set; } = null!;
    public Material FreeMaterial { get; set; } = null!;
    public AudioSourceController Loop { get; set; } = null!;

    /// <summary>
    /// OnCreated fills the list with every tile below this node, and OnStarted drops those that are
    /// destroyed by then. GetCharacterSelectItem therefore returns null for a name without a tile.
    /// </summary>
    public List<CharacterSelectItem> Items { get; private set; } = [];

    public CharacterSelectItem? GetCharacterSelectItem(string characterName) => Items.Find(item => item.CharacterName == characterName);

    /// <summary>
    /// A state other than Locked or Free gets the unlocked material, so a new state needs its own
    /// arm here if it is to look different.
    /// </summary>
    public Material MaterialOf(string state) => state switch
    {
        CharacterSelectItem.Locked => LockedMaterial,
        CharacterSelectItem.Free => FreeMaterial,
        _ => UnlockedMaterial,
    };

    public override void ShowAnimated()
    {
        base.ShowAnimated();
        Loop.TargetVolume = 1;
        SwitchHeroInput(false);
        OwnedText.Text = $"{Characters.Instance.OwnedCount} / {Characters.Instance.Total}";
        // Runs at each opening, because ownership and the current character may have changed in
        // the save since the last one.
        foreach (var item in Items) Offer(item);
        Gui.UpdateFocus(Items.FirstOrDefault()?.SelectButton);
        ResetMove();
    }

    public override void HideAnimated()
    {
        // Read before the base call, which can change both flags. A second call during the closing
        // then leaves the focus where it is.
        var wasOpen = Visible && !Hiding;
        base.HideAnimated();
        if (wasOpen && Gui.Ready) Gui.UpdateFocus(Gui.Views.StartView.CharactersButton);
        Loop.TargetVolume = 0;
    }

    public override void Hide()
    {
        base.Hide();
        // Hero input comes back here and not in HideAnimated, so it stays off while the closing
        // animation runs.
        SwitchHeroInput(true);
    }

    public override bool OnMenuButton()
    {
        BackButton.Click?.Invoke();
        return true;
    }

    public override bool HandlesMenuButton() => Visible;

    protected override void OnCreated()
    {
        base.OnCreated();
        // Inactive tiles are included, or they would never be set up or offered.
        Items = Node.GetAllBelow<CharacterSelectItem>(includeInactive: true);
    }

    protected override void OnStarted()
    {
        BackButton.Click = HideAnimated;
        (originalLocalPosition, originalLocalScale) = (CharactersParent.LocalPosition, CharactersParent.Scale);
        foreach (var item in Items)
        {
            if (Characters.Instance.ByName(item.CharacterName) is null) item.MakeInert();
            else item.Init();
        }
        // Done after the loop, since removing from a list while foreach walks it throws.
        Items.RemoveAll(item => item.IsDestroyed);
    }

    static void SwitchHeroInput(bool enabled)
    {
        if (GameInput.HasInstance) GameInput.Instance.Enabled = enabled;
    }

    void Offer(CharacterSelectItem item)
    {
        item.SetupFrame();
        item.CurrentMark.Active = item.CharacterName == SaveGame.Instance.CurrentCharacter;
        item.SelectButton.Click = () => Choose(item.CharacterName);
        item.SelectButton.Down = item.ChangePose;
    }

    void Choose(string name)
    {
        // A tap on a princess who is not owned does nothing, and neither does a second tap once
        // the grid is closing, so only one character is loaded.
        if (Hiding || !SaveGame.Instance.CharacterOwned(name)) return;
        HideAnimated();
        Game.Instance.LoadCharacter(name);
    }
}
