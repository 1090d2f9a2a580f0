/*
 * Gives the network its own limit type, with figures in bytes.
 */
namespace ChainHistory.Models;

public class NetLimit : ResourceLimit;
