namespace SigningRequests;

/// <summary>What the resolver knows of the chain: either the header's own three values, or a reference block to derive them from.</summary>
public class TransactionContext
{
    const uint DefaultExpireSeconds = 60;

    public DateTime? Expiration { get; set; }
    public ushort? RefBlockNum { get; set; }

    /// <summary>Needed either way.</summary>
    public uint? RefBlockPrefix { get; set; }

    /// <summary>The reference block's time.</summary>
    public DateTime? Timestamp { get; set; }

    /// <summary>The low 16 bits of the reference block's number.</summary>
    public ushort? BlockNum { get; set; }

    public uint? ExpireSeconds { get; set; }

    /// <summary>Null when neither set of values is complete.</summary>
    internal TransactionHeader? ToHeader() => this switch
    {
        { RefBlockPrefix: null } => null,
        { Expiration: not null, RefBlockNum: not null } => Header(Expiration, RefBlockNum),
        { Timestamp: { } time, BlockNum: not null } => Header(time.AddSeconds(ExpireSeconds ?? DefaultExpireSeconds), BlockNum),
        _ => null,
    };

    TransactionHeader Header(DateTime? expiration, ushort? block) =>
        new() { Expiration = expiration, RefBlockNum = block, RefBlockPrefix = RefBlockPrefix };
}
