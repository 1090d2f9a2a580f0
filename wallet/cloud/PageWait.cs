using chainwright.Chainwright.Chainwright.Engine;

namespace WalletAuth.Src.Authenticators.WaxCloudWallet;

/// <summary>How long the wallet page is given to answer: about twenty seconds.</summary>
static class PageWait
{
    const int PollMilliseconds = 100;
    const int MostPolls = 200;

    public static Task Once() => AsyncHelper.Delay(PollMilliseconds);

    public static async Task Until(Func<bool> answered)
    {
        for (var polls = 0; polls < MostPolls && !answered(); polls++) await Once();
    }
}
