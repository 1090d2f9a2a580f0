/*
 * Gives this package its own name for IRestHandler, with no members added.
 */
using Moonfable.Rest;

namespace NftAssets;

public interface IHttpHandler : IRestHandler;
