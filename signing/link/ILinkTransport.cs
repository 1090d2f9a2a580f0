using SigningRequests;

namespace Tetherline;

/// <summary>Brings requests before the user. Each request ends in exactly one of success and failure.</summary>
public interface ILinkTransport
{
    /// <param name="cancel">Ends the request, from any thread, with a reason text or an exception. Later it does nothing.</param>
    void OnRequest(SigningRequest request, Action<object?> cancel);

    void OnSuccess(SigningRequest request, TransactResult result);

    /// <param name="request">Null when it failed before it was built.</param>
    void OnFailure(SigningRequest? request, Exception exception);

    /// <summary>Takes the place of <see cref="OnRequest"/> for a request that goes through a session.</summary>
    void OnSessionRequest(LinkSession session, SigningRequest request, Action<object?> cancel);

    ILinkStorage? Storage { get; }

    /// <summary>May amend or replace a request before it is sent.</summary>
    Task<SigningRequest> Prepare(SigningRequest request, LinkSession? session = null);

    void ShowLoading();
}
