/*
 * Makes NameDecodingChainEncoding available under this namespace, with no behaviour added.
 */
using Moonfable.Rest;

namespace ChainHistory.Helpers;

public class SerializationHelper : NameDecodingChainEncoding;
