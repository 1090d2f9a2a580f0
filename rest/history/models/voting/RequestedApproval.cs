/*
 * Types the approval time as a DateTime, so a missing one reads as DateTime.MinValue, not null.
 */
namespace ChainHistory.Models;

public class RequestedApproval : Approval<DateTime>;
