/*
 * Wraps a pending Schedule with its hash and schedule_lib_num; the nested schedule may be null.
 */
using Newtonsoft.Json;

namespace ChainHistory.Models;

public class PendingSchedule
{
    [JsonProperty("schedule_lib_num")] public int ScheduleLibNum { get; set; }
    [JsonProperty("schedule_hash")] public string? ScheduleHash { get; set; }
    [JsonProperty("schedule")] public Schedule? Schedule { get; set; }
}
