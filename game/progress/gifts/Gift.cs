public enum GiftType { Character = 0, Item = 1 }

/// <summary>One day's gift: an item, or a princess on loan for a run.</summary>
/// <param name="Name">Of the character or the item.</param>
public sealed record Gift(GiftType Type, string Name)
{
    public string DisplayName =>
        Type == GiftType.Item ? Texts.Translate($"Item{Name}Name") : Characters.Instance.ByName(Name)?.DisplayName ?? Name;

    /// <summary>The term for a notice that this gift is waiting.</summary>
    public string NotificationKey =>
        Type == GiftType.Character ? "NotificationCharacter"
        : Texts.Table.Texts.GetValueOrDefault($"Item{Name}Notification") is [_, ..] ? $"Item{Name}Notification"
        : "NotificationItem";

    static Localization Texts => Runtime.Current.Localization;

    public void Redeem()
    {
        if (Type == GiftType.Item) GiveItem(Game.Instance);
        else LendCharacter(Game.Instance);
        SaveGame.Instance.PlaceGift = false;
        SaveGame.Instance.Save();
    }

    void GiveItem(Game game)
    {
        game.GetItem(Name)?.Activate(game.Digger!);
        game.StartRun();
        Gui.Views.ItemGet.ShowAnimated(Name);
    }

    void LendCharacter(Game game)
    {
        game.LoadGiftCharacter(Name);
        Gui.Views.CharacterDealMessage.ShowAnimated();
    }
}
