using System.Globalization;

namespace Moonfable.Tests;

/// <summary>
/// Until it is disposed, the test runs in Turkey's culture (dotless i, decimal comma) and in a time zone far from UTC.
/// The zone is the whole process's, and is left changed: no test may depend on it.
/// </summary>
public sealed class ForeignPlace : IDisposable
{
    readonly CultureInfo home = CultureInfo.CurrentCulture;

    public ForeignPlace()
    {
        CultureInfo.CurrentCulture = new CultureInfo("tr-TR");
        Assert.Equal("İ 1,5", $"{"i".ToUpper()} {1.5}");
        if (OperatingSystem.IsWindows()) return;

        Environment.SetEnvironmentVariable("TZ", "Asia/Kathmandu");
        TimeZoneInfo.ClearCachedData();
        Assert.Equal(new TimeSpan(5, 45, 0), TimeZoneInfo.Local.BaseUtcOffset);
    }

    public void Dispose() => CultureInfo.CurrentCulture = home;
}
