using System.CommandLine;
using Moonfable.Desktop;
using Moonfable.StandIns;
using Tetherscreen.Examples;

sealed class ExampleCommand : Command
{
    readonly Argument<string> name = new("NAME") { Description = $"One of: {string.Join(", ", Examples.All.Select(example => example.Name))}." };
    readonly Option<bool> light = new("--light") { Description = "The light theme." };
    readonly Option<string> dataFolder = new("--data-dir") { Description = "Where stored sessions are kept.", HelpName = "DIR" };
    readonly SizeOption size = new("The window's size.");

    public ExampleCommand() : base("example", "Opens one of the toolkit's example panels in a window. MOONFABLE_* variables name the services; " +
        "whichever are not set are served by stand-ins on this computer.")
    {
        Add(name);
        foreach (var option in (Option[])[light, dataFolder, size]) Add(option);
        SetAction(Run);
    }

    int Run(ParseResult given)
    {
        // Checked before anything is started, so a mistyped name costs only an error with the
        // known names and exit code 1.
        if (Examples.Find(given.GetRequiredValue(name)) is not { } example)
        {
            Log.Error($"There is no example named \"{given.GetValue(name)}\". There are: {string.Join(", ", Examples.All.Select(known => known.Name))}");
            return 1;
        }

        ExampleSettings.ReadEnvironment();
        var given_ = ServiceAddresses.FromEnvironment();
        // The first of the disposables, hence the last to be disposed of: the services outlive the
        // runtime and window that use them.
        using var standIns = new StandInSet(given_);
        var title = $"Moonfable example: {example.Name}" + (given_.Variables.Any(variable => variable.Address is null)
            ? " (stand-in services on this computer)" : "");
        using var folder = new DataFolder(given.GetValue(dataFolder) ?? DataFolder.UsualPath("Moonfable examples"));
        using var window = new WindowHost(title, given.GetValue(size) ?? new PixelSize(540, 860));
        using var runtime = window.CreateRuntime(new RuntimeOptions { DataFolder = folder.FullPath, ProductName = "moonfable-examples" }, standIns.Opener);
        // Set before the scene is created, so that the panel starts with this service as the
        // default.
        Tetherline.Defaults.Service = standIns.Addresses.LinkService!;
        Log.Info($"{example.Name} shows {example.Shows}; its services: " +
            string.Join(", ", standIns.Addresses.Variables.Select(variable => $"{variable.Variable}={variable.Address}")));
        example.Scene(standIns.Addresses, given.GetValue(light)).Create();
        window.Run(runtime);
        return 0;
    }
}
