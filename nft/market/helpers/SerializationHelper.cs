/*
 * Gives the market package its own name for the shared NameDecodingChainEncoding, adding no
 * members.
 */
using Moonfable.Rest;

namespace NftMarket.Helpers;

public class SerializationHelper : NameDecodingChainEncoding;
