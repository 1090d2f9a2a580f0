using System.Globalization;

/// <summary>
/// The machine's load at one moment: the kernel's one-minute average, and the tasks that were ready to run then, the one that
/// reads it aside. The average trails by a minute; the tasks ready to run tell a short state's share of the machine.
/// </summary>
readonly record struct MachineLoad(double Average, int Runnable)
{
    const string Path = "/proc/loadavg";

    public static MachineLoad? Read()
    {
        if (!File.Exists(Path)) return null;
        var fields = File.ReadAllText(Path).Split(' ');
        return new(double.Parse(fields[0], CultureInfo.InvariantCulture), int.Parse(fields[3].Split('/')[0], CultureInfo.InvariantCulture) - 1);
    }

    /// <summary>Averaged over the readings taken while these frames were played.</summary>
    public static string Over(IEnumerable<FrameCost> frames)
    {
        var readings = frames.Where(frame => frame.Load is not null).Select(frame => frame.Load!.Value).ToList();
        return readings.Count == 0
            ? $"load {Figure.LoadAverage()} after it, never read during it"
            : $"load {readings.Average(load => load.Average):0.00} over its span, {readings.Average(load => load.Runnable):0.0} other tasks runnable ({readings.Count} readings)";
    }
}
