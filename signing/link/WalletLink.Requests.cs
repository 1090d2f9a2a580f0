using SigningRequests;

namespace Tetherline;

// The way of one request: built, presented, answered, resolved, and reported to its transport.
public partial class WalletLink
{
    /// <summary>Has an action signed by the wallet, and pushes it to the chain unless the options say not to.</summary>
    public async Task<TransactResult> Transact(TransactArgs args, TransactOptions? options = null, ILinkTransport? transport = null)
    {
        transport ??= Transport;
        transport.ShowLoading();

        SigningRequest request;
        try
        {
            request = await CreateRequest(new() { Transaction = args.Transaction, Action = args.Action, Actions = args.Actions }, transport);
        }
        catch (Exception failure)
        {
            transport.OnFailure(null, failure);
            throw;
        }
        return await SendRequest(request, transport, options?.Broadcast ?? true);
    }

    /// <summary>A request for this link's chain with a fresh callback on the relay, whatever the arguments say of those.</summary>
    public async Task<SigningRequest> CreateRequest(SigningRequestCreateArguments args, ILinkTransport? transport = null)
    {
        var arguments = new SigningRequestCreateArguments
        {
            Action = args.Action,
            Actions = args.Actions,
            Transaction = args.Transaction,
            Identity = args.Identity,
            Info = args.Info,
            ChainId = ChainId,
            Broadcast = false,
            Callback = new Dictionary<string, object> { ["url"] = CreateCallbackUrl(), ["background"] = true },
        };
        return await (transport ?? Transport).Prepare(await SigningRequest.Create(arguments, RequestOptions));
    }

    public Task<TransactResult> SendRequest(SigningRequest request, ILinkTransport? transport = null, bool broadcast = false) =>
        Send<TransactResult>(request, transport ?? Transport, broadcast ? Push : Task.FromResult);

    /// <summary>Listens on the relay for the answer to that callback URL.</summary>
    public async Task<CallbackPayload> WaitForCallback(string url)
    {
        using var wait = new CallbackWait(socket, url);
        return await wait.Answer;
    }

    /// <param name="conclude">The last step that may fail. The transport hears of a success only after it.</param>
    async Task<T> Send<T>(SigningRequest request, ILinkTransport transport, Func<TransactResult, Task<T>> conclude) where T : TransactResult
    {
        T result;
        try
        {
            CheckSendable(request);
            result = await conclude(await Resolve(await Present(request, transport)));
        }
        catch (Exception failure)
        {
            transport.OnFailure(request, failure);
            throw;
        }
        transport.OnSuccess(request, result);
        return result;
    }

    void CheckSendable(SigningRequest request)
    {
        if (!request.Data.Callback.StartsWith($"{serviceAddress}/", StringComparison.Ordinal))
            throw new ArgumentException("Request must have a callback on the relay service");
        if (request.Data.Flags != AbiConstants.RequestFlagsBackground) throw new ArgumentException("Invalid request flags");

        // One that cannot be encoded fails here, in the codec's own words, rather than somewhere in the transport.
        request.GetData();
    }

    // The request is shown only once its answer can be heard: a relay need not keep what comes before.
    async Task<CallbackPayload> Present(SigningRequest request, ILinkTransport transport)
    {
        var replacesAnother = socket.IsBusy;
        using var wait = new CallbackWait(socket, request.Data.Callback, payload => Answers(payload, request));

        // The replaced request reports its failure first, or that would wipe this one off the screen.
        if (replacesAnother) await Task.Yield();
        await wait.Listening;
        if (!wait.Answer.IsCompleted) transport.OnRequest(request, wait.Cancel);
        return await wait.Answer;
    }

    async Task<TransactResult> Resolve(CallbackPayload payload)
    {
        var resolved = await ResolvedSigningRequest.FromPayload(payload, RequestOptions, this);
        return new TransactResult
        {
            Request = resolved.Request,
            Transaction = resolved.Transaction,
            SerializedTransaction = resolved.SerializedTransaction,
            Signatures = [payload.Sig ?? throw new InvalidDataException("The wallet's answer holds no signature.")],
            Payload = payload,
            Signer = resolved.Signer,
        };
    }

    async Task<TransactResult> Push(TransactResult signed)
    {
        var receipt = await RequireApi().PushTransaction(new() { signatures = signed.Signatures, transaction = signed.Transaction });
        return signed with { Processed = receipt.processed };
    }
}
