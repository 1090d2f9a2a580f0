using Chainwright.Core.Api.v1;

namespace Tetherline;

/// <summary>Set exactly one. A link carries a single action: several, or a whole transaction, fail when they are encoded.</summary>
public class TransactArgs
{
    public Transaction? Transaction { get; set; }
    public ChainAction? Action { get; set; }
    public ChainAction[]? Actions { get; set; }
}

/// <summary>Giving no options at all broadcasts.</summary>
public class TransactOptions
{
    public bool Broadcast { get; set; }
}
