/// <summary>Monkey sessions that once ended in a frozen game, an error line or an autopilot at a loss, played whole again.</summary>
public sealed class MonkeySeedTests
{
    [Theory]
    [InlineData(72ul)]
    [InlineData(407ul)]
    [InlineData(1270ul)]
    [InlineData(1694ul)]
    public void A_session_that_once_failed_plays_through(ulong seed)
    {
        using var session = new MonkeyTest(seed);

        session.Finish();

        Assert.Empty(session.Faults);
        Assert.True(session.RunsProven > 1);
    }
}
