/// <summary>Every <c>MOONFABLE_*</c> setting, read in this one place. A runtime that was given none has the defaults.</summary>
public sealed record Settings
{
    public static Settings Current => Runtime.Current.Services.Get<Settings>();

    /// <summary>The look of the tower: "Classic" or "Gothic".</summary>
    public string World { get; init; } = "Classic";

    /// <summary>The daily gift may lend a princess who has not been won yet.</summary>
    public bool CharacterGiftsAllowed { get; init; } = true;

    /// <summary>The game's page in a store application, in that application's own scheme. With either link, players are asked for a rating.</summary>
    public string? StoreLink { get; init; }

    /// <summary>The same page on the web.</summary>
    public string? StoreWebLink { get; init; }

    /// <exception cref="SettingException">A value is not of its setting's form.</exception>
    public static Settings FromEnvironment() => From(Environment.GetEnvironmentVariable);

    /// <inheritdoc cref="FromEnvironment"/>
    public static Settings From(Func<string, string?> variables)
    {
        var read = new SettingReader(variables);
        var defaults = new Settings();
        return new Settings
        {
            World = read.Choice("MOONFABLE_WORLD", "Classic", "Gothic") ?? defaults.World,
            CharacterGiftsAllowed = read.Choice("MOONFABLE_CHARACTER_GIFTS", "on", "off") != "off",
            StoreLink = read.Link("MOONFABLE_STORE_LINK"),
            StoreWebLink = read.WebAddress("MOONFABLE_STORE_WEB_LINK"),
        };
    }
}
