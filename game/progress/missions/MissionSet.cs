/// <summary>The missions of one mission level, in the order of their saved flags.</summary>
public sealed class MissionSet(MissionStatus[] missions)
{
    public MissionStatus[] Missions => missions;

    public bool Completed => Array.TrueForAll(missions, static mission => mission.Completed);
}
