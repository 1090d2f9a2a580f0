/*
 * Gives the asset example a concrete overlay type of its own.
 */
using Moonfable.Rest.Examples;

namespace NftAssets.Examples;

public sealed class AtomicAssetsErrorPanel : ErrorPanel;
