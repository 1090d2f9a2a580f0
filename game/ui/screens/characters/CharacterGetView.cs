/// <summary>Presents the princess that a full prize jar has unlocked.</summary>
public sealed class CharacterGetView : CharacterStageView
{
    public TextRenderer Description { get; set; } = null!;

    /// <summary>Lies over her picture: a press makes her change her pose.</summary>
    public GuiButton PoseButton { get; set; } = null!;

    public void ShowAnimated(string characterName)
    {
        Shown = characterName;
        ShowAnimated();
        if (Characters.Instance.ByName(characterName) is not { } character)
        {
            Log.Error($"Can't find character {characterName}");
            return;
        }
        (CharacterName.Text, Description.Text) = (Announce("YouHaveUnlockedPrincessName", character), character.Description);
        Gui.UpdateFocus(PlayButton);
    }

    /// <summary>For the "Intro" to call.</summary>
    public void ShowCharacterPicture() => BorrowTile();

    protected override void OnStarted()
    {
        base.OnStarted();
        PlayButton.Click = PlayAsHer;
        PoseButton.Down = () => Tile?.ChangePose();
    }

    void PlayAsHer()
    {
        if (!Visible || Hiding) return;
        HideAnimated();
        Game.Instance.LoadCharacter(Shown);
    }
}
