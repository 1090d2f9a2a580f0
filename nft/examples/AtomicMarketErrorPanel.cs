/*
 * Gives the market example a concrete overlay type of its own.
 */
using Moonfable.Rest.Examples;

namespace NftMarket.Examples;

public sealed class AtomicMarketErrorPanel : ErrorPanel;
