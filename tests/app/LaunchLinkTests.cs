/// <summary>The launch link comes from whatever opened the game: the command takes a link of any text, or says why not.</summary>
public sealed class LaunchLinkTests
{
    public static readonly TheoryData<string, bool> Links = new()
    {
        { "moonfable://MOON-2025", true },
        { "moonfable://", true },
        { "moonfable://../../redeem/x?y#z", true },
        { "moonfable://%zz%", true },
        { "moonfable://MOON_2025~x", true },
        { "moon fable://X", false },
        { "moonfable://Ünï", true },
        { "file:///etc/passwd", true },
        { "moonfable://" + new string('k', 3000), false },
        { "moonfable", false },
        { "relative/path", false },
        { "", false },
        { "\ud800", false },
        { "-moonfable://X", false },
    };

    [Theory, MemberData(nameof(Links))]
    public void A_link_is_taken_as_it_stands_or_refused_with_a_reason(string link, bool taken)
    {
        var given = new PlayCommand().Parse([link]);

        // A link that starts with a dash may be read as an option before it is judged as a link,
        // so a refusal may speak of either.
        Assert.Equal(taken, given.Errors.Count == 0);
        if (taken) Assert.Equal(link, given.GetValue<string?>("link"));
        else Assert.Contains(given.Errors, error => error.Message.Contains("launch link") || error.Message.Contains("option"));
    }
}
