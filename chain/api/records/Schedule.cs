/*
 * Lists producers with their signing keys under a version, which is null until set.
 */
namespace Chainwright.Core.Api.v1;

public class Schedule
{
    public uint? version;
    public List<ScheduleProducers>? producers;
}

public class ScheduleProducers
{
    public string? producer_name;
    public string? block_signing_key;
}
