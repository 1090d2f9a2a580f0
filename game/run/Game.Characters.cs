// Choosing the princess, and swapping her scene.
public sealed partial class Game
{
    const string CharacterScenePrefix = "Character";

    static string DefaultCharacter => Characters.Instance.DefaultCharacter;

    /// <summary>Restarts as that character, unless she is the current one.</summary>
    public void LoadCharacter(string name)
    {
        if (SaveCharacter(name)) Restart();
    }

    /// <summary>Swaps the hero for that character where she stands.</summary>
    public void LoadGiftCharacter(string name)
    {
        if (SaveCharacter(name)) Start(LoadCharacter());
    }

    /// <summary>True when that changed the current character.</summary>
    public bool SaveCharacter(string name)
    {
        // Choosing the current character again must leave both names alone: otherwise the previous
        // name would be overwritten with the current one, and FixCurrentCharacter would have
        // nothing to go back to after a loan.
        if (Saved.CurrentCharacter == name) return false;
        (Saved.PreviousCharacter, Saved.CurrentCharacter) = (Saved.CurrentCharacter, name);
        return true;
    }

    /// <summary>Gives back a character that was only lent.</summary>
    public void FixCurrentCharacter()
    {
        if (Saved.CharacterOwned(Saved.CurrentCharacter)) return;
        // With A owned and B only lent, the names are A and B, and this puts A back. If A is not
        // owned either, the default character takes her place.
        Saved.CurrentCharacter = Saved.CharacterOwned(Saved.PreviousCharacter) ? Saved.PreviousCharacter : DefaultCharacter;
    }

    /// <summary>
    /// Serves both a full load and a swap in mid-run. Ready tells them apart: during LoadGame it is
    /// false and LoadGame initializes the hero later, while in a swap she is initialized here.
    /// </summary>
    IEnumerator<Wait> LoadCharacter()
    {
        // Read before the unload, after which the old hero can no longer be asked.
        var (position, cell) = (Digger?.Position ?? default, Digger?.Coord ?? Coord.None);
        if (Digger is { } old)
        {
            // Another object may hold the tile by now, so it is cleared only while it is still
            // hers.
            if (World.Instance.GetTile(cell) == old) old.RemoveCoord();
            old.DisableWithComponents();
            yield return Wait.For(Runtime.Scenes.UnloadAsync(old.Node.Scene));
        }

        // A saved name that Characters does not know loads the default character, and the save
        // keeps the unknown name.
        var name = Characters.Instance.ByName(Saved.CurrentCharacter)?.Name ?? DefaultCharacter;
        yield return Wait.For(Runtime.Scenes.LoadAsync(CharacterScenePrefix + name));
        var scene = SceneOf(name);
        if (scene is not { Roots.Count: > 0 })
        {
            Log.Error(scene is null ? $"Failed loading character {name}" : $"Empty scene while loading character {name}", this);
            // Only a scene that failed to load changes the saved choice. After an empty scene the
            // default character plays, but the choice stays saved.
            if (scene is null) Saved.CurrentCharacter = DefaultCharacter;
            yield return Wait.For(Runtime.Scenes.LoadAsync(CharacterScenePrefix + DefaultCharacter));
            if ((scene = SceneOf(DefaultCharacter)) is null) Log.Error("Failed loading default character!", this);
        }

        // Stays null when the scene has no root or the root has no Digger, and LoadGame then
        // stops.
        Digger = scene is { Roots: [var root, ..] } ? root.Get<Digger>() : null;
        if (Digger is not { } hero)
        {
            Log.Error($"Unable to load character {name}", this);
        }
        else if (Ready)
        {
            hero.Node.Scale = new(HeroScale);
            hero.Initialize(position, cell);
        }
    }

    Scene? SceneOf(string character) => Runtime.Scenes.FindLoaded(CharacterScenePrefix + character);
}
