/*
 * Gives net figures a type of their own, adding nothing to ResourceUsage.
 */
namespace ChainHistory.Models;

public class Net : ResourceUsage;
