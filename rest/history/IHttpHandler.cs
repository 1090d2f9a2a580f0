/*
 * Names the handler contract that the clients take, adding nothing to IRestHandler.
 */
using Moonfable.Rest;

namespace ChainHistory;

public interface IHttpHandler : IRestHandler;
