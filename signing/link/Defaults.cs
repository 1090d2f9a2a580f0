using Moonfable.Engine;
using SigningRequests;

namespace Tetherline;

public static class Defaults
{
    // A reserved name that never resolves: no request goes to a relay that the application has not chosen.
    const string NoRelay = "https://relay.invalid";

    public static string ChainId => SigningRequestConstants.ChainIdLookup[ChainName.Eos];

    /// <summary>The relay of every link whose options name none. It is a setting of the current runtime.</summary>
    public static string Service
    {
        get => Runtime.CurrentOrNull?.Services.Find<RelaySetting>()?.Address ?? NoRelay;
        set => Runtime.Current.Services.Set(new RelaySetting(value));
    }

    sealed record RelaySetting(string Address);
}
