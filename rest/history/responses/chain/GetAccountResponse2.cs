using ChainHistory.Models;

namespace ChainHistory.Responses;

/// <summary>An account straight from the chain node.</summary>
public class GetAccountResponse2 : Account2;
