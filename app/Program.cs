using System.CommandLine;
using Moonfable.Desktop;

const int BadUsage = 2;

var given = new PlayCommand().Parse(args);
if (given.Errors is [var mistake, ..])
{
    Log.Error($"{mistake.Message.TrimEnd('.')}; see --help");
    return BadUsage;
}

try
{
    return given.Invoke(new InvocationConfiguration { EnableDefaultExceptionHandler = false, ProcessTerminationTimeout = null });
}
catch (Exception failure) when (failure is DesktopException or SettingException)
{
    Log.Error(failure.Message);
    return failure is SettingException ? BadUsage : 1;
}
catch (Exception failure)
{
    // Still one line, as the log's readers expect, with the whole trace on it.
    Log.Exception(failure);
    return 1;
}
