/// <summary>Celebrates the current princess's escape. The ending binds its play button.</summary>
public sealed class CharacterFreeView : CharacterStageView
{
    public override void ShowAnimated()
    {
        var cast = Characters.Instance;
        var character = cast.ByName(SaveGame.Instance.CurrentCharacter) ?? cast.ByName(cast.DefaultCharacter)!;
        Shown = character.Name;
        CharacterName.Text = Announce("PrincessHasEscapedTheTower", character);
        base.ShowAnimated();
        BorrowTile();
        // Only her picture waits for the swap: a save made meanwhile must keep the rescue.
        Tile?.SetupFrame(CharacterSelectItem.Unlocked);
        Gui.UpdateFocus(PlayButton);
    }

    /// <summary>For the "Intro" to call.</summary>
    public void SwapPictureToFree()
    {
        SaveGame.Instance.SetCharacterRescued(Shown, true);
        Tile?.SetupFrame(CharacterSelectItem.Free);
    }

    public override void HideAnimated()
    {
        base.HideAnimated();
        GiveTileBack();
    }
}
