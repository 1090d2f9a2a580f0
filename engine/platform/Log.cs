namespace Moonfable.Engine;

public enum LogLevel { Info, Warning, Error }

/// <param name="Source">The object that the line is about, if any.</param>
public readonly record struct LogLine(LogLevel Level, string Text, string? Source = null)
{
    public override string ToString()
    {
        var prefix = Level switch { LogLevel.Info => "info", LogLevel.Warning => "warn", _ => "error" };
        return $"{prefix}: {Text}{(Source is null ? "" : $" [{Source}]")}".ReplaceLineEndings(" | ");
    }
}

/// <summary>The application log: the current runtime's, or standard error on a thread that has none.</summary>
public static class Log
{
    public static void Info(string text, object? source = null) => Write(LogLevel.Info, text, source);

    public static void Warning(string text, object? source = null) => Write(LogLevel.Warning, text, source);

    public static void Error(string text, object? source = null) => Write(LogLevel.Error, text, source);

    public static void Exception(Exception failure, object? source = null) => Error(failure.ToString(), source);

    public static void ToStandardError(LogLine line) => Console.Error.WriteLine(line.ToString());

    static void Write(LogLevel level, string text, object? source) =>
        (Runtime.CurrentOrNull?.Options.LogSink ?? ToStandardError)(new LogLine(level, text, source?.ToString()));
}
