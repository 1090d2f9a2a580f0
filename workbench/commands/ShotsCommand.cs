/*
 * Runs the discovered ShotScripts, or those named by --only, one after another in a single Studio
 * that writes to the given folder. The exit code is 0 only if the studio counted no errors over
 * all of them.
 */
using System.CommandLine;
using Moonfable.Desktop;

sealed class ShotsCommand : Command
{
    readonly Argument<string> folder = new("DIR") { Description = "Where the pictures go." };
    readonly Option<string[]> only = new("--only") { Description = "Runs just this script; may be repeated.", HelpName = "NAME" };
    readonly SizeOption size = new("The screen's size in pixels; 720x960 unless given.");

    public ShotsCommand() : base("shots", "Plays scripted scenes and photographs them through the real renderer, without a display.")
    {
        Add(folder);
        Add(only);
        Add(size);
        SetAction(Run);
    }

    int Run(ParseResult given)
    {
        // Names match whatever their case, so two scripts whose names differ only in case make
        // ToDictionary throw.
        var scripts = Discovery.OneOfEach<ShotScript>().ToDictionary(script => script.Name, StringComparer.OrdinalIgnoreCase);
        var names = given.GetValue(only) is [_, ..] chosen ? chosen : [.. scripts.Keys];
        // All names are checked before the studio opens, so one unknown name means that no script
        // runs.
        if (names.FirstOrDefault(name => !scripts.ContainsKey(name)) is { } unknown)
        {
            Log.Error($"There is no script named \"{unknown}\". There are: {string.Join(", ", scripts.Keys)}");
            return 1;
        }

        using var studio = new Studio(given.GetRequiredValue(folder), given.GetValue(size) ?? new PixelSize(720, 960));
        foreach (var name in names) studio.Run(scripts[name]);
        if (studio.ErrorCount == 0) return 0;
        Log.Error($"The pictures are not right: {studio.ErrorCount} errors, each named above with its screen and text");
        return 1;
    }
}
