/*
 * Reuses the three ResourceLimit figures, in microseconds, for subjective CPU billing.
 */
namespace ChainHistory.Models;

public class SubjectiveCpuBillLimit : ResourceLimit;
