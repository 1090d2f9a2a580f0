using System.Diagnostics.CodeAnalysis;
using Chainwright.Core.Api.v1;
using SigningRequests;

namespace Tetherline;

public record TransactResult
{
    /// <summary>The request as the wallet sent it back.</summary>
    public required SigningRequest Request { get; init; }

    public required string[] Signatures { get; init; }
    public required CallbackPayload Payload { get; init; }
    public required PermissionLevel Signer { get; init; }
    public required Transaction Transaction { get; init; }
    public required byte[] SerializedTransaction { get; init; }

    /// <summary>The node's receipt, when the link pushed the transaction.</summary>
    public ProcessedTransaction? Processed { get; init; }
}

public record IdentifyResult : TransactResult
{
    [SetsRequiredMembers]
    public IdentifyResult(TransactResult proof, GetAccountResponse account, string signerKey) : base(proof) =>
        (Account, SignerKey) = (account, signerKey);

    public GetAccountResponse Account { get; }

    /// <summary>The key that made the proof, written as the account lists it.</summary>
    public string SignerKey { get; }
}

public record LoginResult : IdentifyResult
{
    [SetsRequiredMembers]
    public LoginResult(IdentifyResult identity, LinkSession session) : base(identity) => Session = session;

    public LinkSession Session { get; }
}
