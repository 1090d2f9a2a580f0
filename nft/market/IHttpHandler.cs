/*
 * Gives the market package its own handler type, which the constructors of its API classes ask
 * for.
 */
using Moonfable.Rest;

namespace NftMarket;

public interface IHttpHandler : IRestHandler;
