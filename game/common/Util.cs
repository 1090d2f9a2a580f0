/// <summary>What kind of device the game runs on.</summary>
public static class Util
{
    /// <summary>
    /// The comparison is strict, so a device that reports exactly 3000 passes.
    /// </summary>
    const int LeastMemoryMegabytes = 3000;

    /// <summary>
    /// An entry matches anywhere within the reported graphics name, with case respected, so a short
    /// entry also catches longer names that contain it.
    /// </summary>
    public static readonly IReadOnlyList<string> CrappyGPUs =
    [
        "Mali400", "Adreno306", "MaliT720", "Adreno305", "Mali450", "Adreno405", "MaliT760", "Adreno304",
        "PowerVRSGX544", "MaliT830", "PowerVRG62xx", "Adreno505", "VivanteGC1000", "Adreno320", "VideocoreIV", "MaliT624",
        "VivanteGC7000", "PowerVRSGX540", "Adreno203", "MaliT628", "PowerVRSGX531", "Adreno200", "MaliT622", "PowerVRG64xx",
        "Adreno225", "Tegra2", "Adreno308", "VivanteGC2000", "Adreno220", "MaliG71", "Mali300", "Adreno205",
    ];

    /// <summary>
    /// Either reason is enough, and the list is searched only when memory suffices.
    /// </summary>
    public static bool IsLowPerformanceDevice =>
        Device.MemoryMegabytes < LeastMemoryMegabytes || CrappyGPUs.Any(name => Device.GraphicsName.Contains(name, StringComparison.Ordinal));

    /// <summary>
    /// Two targets are needed, and names that begin with "Mali-" are refused whatever count they
    /// report.
    /// </summary>
    public static bool UseMultipleRenderTargets =>
        Device.RenderTargetCount >= 2 && !Device.GraphicsName.StartsWith("Mali-", StringComparison.Ordinal);

    /// <summary>The screen has a notch. None that the game runs on does.</summary>
    public static bool IsIPhoneX => false;

    static DeviceFacts Device => Runtime.Current.Device;
}
