using Chainwright.Core.Exceptions;
using Moonfable.StandIns;

namespace Chainwright.Tests;

/// <summary>
/// The tests that empty a handler's response cache, which every client of that handler class in the process shares. They run
/// alone, after the others: a test beside them that had fetched an ABI would otherwise fetch it again, and take for it the
/// answer that it had set aside for its next request.
/// </summary>
[CollectionDefinition(nameof(ResponseCacheTests), DisableParallelization = true)]
[Collection(nameof(ResponseCacheTests))]
public sealed class ResponseCacheTests
{
    [Theory, MemberData(nameof(HttpHandlerTests.BothHandlers), MemberType = typeof(HttpHandlerTests))]
    public async Task Only_an_equal_request_that_succeeded_is_answered_from_the_cache(bool engine)
    {
        using var server = new DelegateServer("""{"abi":"AA=="}""");
        var (account, api) = (Guid.NewGuid().ToString(), HttpHandlerTests.Api(engine, server));
        server.AnswerNext("busy", 503);
        await Assert.ThrowsAsync<ApiException>(() => api.GetRawAbi(new() { account_name = account }));

        var first = await api.GetRawAbi(new() { account_name = account });
        Assert.Same(first, await HttpHandlerTests.Api(engine, server).GetRawAbi(new() { account_name = account }));
        Assert.NotSame(first, await api.GetRawAbi(new() { account_name = account, abi_hash = "other" }));

        var reloaded = await api.GetRawAbi(new() { account_name = account }, reload: true);
        Assert.Same(reloaded, await api.GetRawAbi(new() { account_name = account }));
        api.HttpHandler.ClearResponseCache();
        await api.GetRawAbi(new() { account_name = account });
        Assert.Equal(5, server.Requests.Count);
    }
}
