namespace ChainHistory.Models;

/// <summary>One of an account's latest actions.</summary>
public class Action3 : IndexedAction<double>;
