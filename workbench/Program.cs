/*
 * Runs the command that the arguments name, from those that Discovery finds. The library's own
 * exception handler is off, so that the expected failures reach the catch, which logs them and
 * returns 1.
 */
using System.CommandLine;
using Moonfable.Desktop;

var root = new RootCommand("Tools for working on Moonfable.");
foreach (var command in Discovery.OneOfEach<Command>()) root.Add(command);

try
{
    return root.Parse(args).Invoke(new InvocationConfiguration { EnableDefaultExceptionHandler = false, ProcessTerminationTimeout = null });
}
catch (Exception failure) when (failure is DesktopException or SettingException or ContentException)
{
    Log.Error(failure.Message);
    return 1;
}
