/// <summary>
/// Redeems promo codes. A code arrives in the launch link "moonfable://" + key, or through <see cref="GetCode"/>; the service
/// at <see cref="Settings.PromoUrl"/> answers what it grants.
/// </summary>
public sealed class CodeBehaviour : SingletonComponent<CodeBehaviour>
{
    public const string Scheme = "moonfable://";

    const double LinkDelaySeconds = 0.5;
    const int LongestKey = 256;

    /// <summary>Launch links already handled by this process, each once.</summary>
    public static List<string> processedUrls => Runtime.Current.Services.Get<ProcessedUrls>().Urls;

    public string? baseUrl => Settings.Current.PromoUrl?.TrimEnd('/');

    public void GetCode(string key) => Start(ProcessKey(key));

    public void GetLink() => GetLinkAndroid();

    /// <summary>The launch link is the one that the application was started with.</summary>
    public void GetLinkAndroid()
    {
        try
        {
            var link = Runtime.Options.LaunchLink;
            if (string.IsNullOrEmpty(link) || processedUrls.Contains(link)) return;
            Log.Info($"Deep Link Android: {link}");
            ProcessUrl(link);
            processedUrls.Add(link);
        }
        catch (Exception failure) when (failure is InvalidOperationException or ArgumentException)
        {
            // As on a platform that could not tell the link: nothing happens.
        }
    }

    public void ProcessUrl(string url)
    {
        if (url.StartsWith(Scheme, StringComparison.Ordinal)) Start(ProcessKey(url[Scheme.Length..]));
    }

    public IEnumerator<Wait> ProcessKey(string key)
    {
        if (baseUrl is not { } service)
        {
            Log.Info($"The code {Shown(key)} is not redeemed: no promo service is set (MOONFABLE_PROMO_URL)");
            yield break;
        }
        if (key is "" or "." or ".." || key.Length > LongestKey)
        {
            Log.Info($"Error processing code: {Shown(key)} is no code");
            yield break;
        }
        var answer = WebCall.Get($"{service}/redeem/{Uri.EscapeDataString(key)}").SendAsync();
        yield return Wait.Until(() => answer.IsCompleted);
        var reply = answer.Result;
        if (reply.Outcome != WebOutcome.Success)
        {
            Log.Info($"Error processing code: {reply.Error}");
            Notices.Tell(new Notice("PromoTitle", Runtime.Localization.Translate("PromoUnreachable"), "cloud"));
            yield break;
        }
        Log.Info($"Applying code {key}");
        new CodeResult(reply.Text).Apply();
    }

    public IEnumerator<Wait> GetLinkRoutine()
    {
        while (!(Game.HasInstance && Game.Instance.Ready)) yield return Wait.Frame;
        yield return Wait.Seconds(LinkDelaySeconds);
        GetLink();
    }

    protected override void OnStarted() => Start(GetLinkRoutine());

    protected override void OnApplicationPause(bool paused)
    {
        if (!paused) GetLink();
    }

    protected override void OnApplicationFocus(bool focused)
    {
        if (focused) GetLink();
    }

    static string Shown(string key) => key.Length > 40 ? $"\"{key[..40]}…\"" : $"\"{key}\"";

    sealed class ProcessedUrls
    {
        public readonly List<string> Urls = [];
    }
}
