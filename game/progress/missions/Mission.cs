/// <param name="Count">How often the event must happen within one run.</param>
public sealed record Mission(MissionType Type, int Count)
{
    public string Term => Count == 1 ? $"Mission.{Type}.1" : $"Mission.{Type}";
}
