/*
 * Makes the members of ChainEncoding reachable under this package's namespace, adding none.
 */
using Moonfable.Rest;

namespace NftAssets.Helpers;

public class SerializationHelper : ChainEncoding;
