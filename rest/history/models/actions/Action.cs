namespace ChainHistory.Models;

/// <summary>An action found by a history search.</summary>
public class Action : IndexedAction<uint>;
