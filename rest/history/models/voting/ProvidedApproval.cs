/*
 * Keeps the approval time as a string, not parsed to a date.
 */
namespace ChainHistory.Models;

public class ProvidedApproval : Approval<string>;
