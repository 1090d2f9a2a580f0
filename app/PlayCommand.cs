/*
 * Turns the command line into a Launch and plays it. The constructor registers the options with
 * their checks, which do not throw but add errors to the parse result. Program reports the first
 * such error and stops there, so Play sees only input that passed. Options left out reach Launch
 * as null, or as false for the television profile.
 */
using System.CommandLine;
using Moonfable.Desktop;

/// <summary>The executable's options. <see cref="WindowedGame"/> does the rest.</summary>
sealed class PlayCommand : RootCommand
{
    const int LongestLink = 2048;

    readonly Option<string> dataFolder = new("--data-dir") { Description = "Where progress is kept, in place of your data folder.", HelpName = "DIR" };
    readonly Option<ulong?> seed = new("--seed") { Description = "Makes the same towers every time.", HelpName = "N" };
    readonly SizeOption size = new("The window's size.");
    readonly Option<bool> television = new("--tv") { Description = "The television profile, for playing with a controller." };
    readonly Argument<string?> link = new("link") { Description = "A launch link.", Arity = ArgumentArity.ZeroOrOne };

    public PlayCommand() : base("A princess digs down a tower with her hammer. Further settings are MOONFABLE_* variables; see the README.")
    {
        foreach (var option in (Option[])[dataFolder, seed, size, television]) Add(option);
        Add(link);
        dataFolder.Validators.Add(given =>
        {
            // The pattern matches a single empty value, as in --data-dir "". Without the option
            // the value is null and the usual folder applies.
            if (given.Tokens is [{ Value: "" }]) given.AddError("--data-dir must name a folder");
        });
        seed.CustomParser = given =>
        {
            // On failure number is 0, which must not pass for a chosen seed; the added error is
            // what stops the run.
            if (!ulong.TryParse(given.Tokens[0].Value, out var number)) given.AddError("--seed must be a whole number, 0 or more");
            return number;
        };
        link.Validators.Add(given =>
        {
            if (given.Tokens is not [{ Value: var text }]) return;
            if (text.StartsWith('-')) given.AddError($"There is no option {text}");
            // A code may hold letters that no host name does, such as "_", so only the scheme is read.
            else if (text.Length > LongestLink || !Uri.CheckSchemeName(text[..Math.Max(0, text.IndexOf(':'))]))
                given.AddError($"\"{text[..Math.Min(text.Length, 40)]}\" is no launch link; one looks like moonfable://CODE");
        });
        SetAction(Play);
    }

    void Play(ParseResult given)
    {
        var launch = new Launch(
            Settings.FromEnvironment(), given.GetValue(dataFolder), given.GetValue(seed), given.GetValue(size), given.GetValue(link), given.GetValue(television));
        using var game = new WindowedGame(launch);
        game.Run();
    }
}
