/*
 * Gives CPU its own limit type; the figures are in microseconds.
 */
namespace ChainHistory.Models;

public class CpuLimit : ResourceLimit;
