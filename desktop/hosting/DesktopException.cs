namespace Moonfable.Desktop;

/// <summary>This computer lacks something that we need. The message is one line, fit to show the user.</summary>
public sealed class DesktopException(string message) : Exception(message.ReplaceLineEndings(" "));
