/*
 * Makes the abstract error overlay a concrete type, adding nothing to it.
 */
using Moonfable.Rest.Examples;

namespace ChainHistory.Examples;

public sealed class HyperionErrorPanel : ErrorPanel;
