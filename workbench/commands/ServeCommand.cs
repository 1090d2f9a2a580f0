using System.CommandLine;
using Moonfable.StandIns;

sealed class ServeCommand : Command
{
    public ServeCommand() : base("serve", "Runs the stand-in services on this computer until it is stopped, and prints the settings that point " +
        "the game and the examples at them.") => SetAction(Run);

    static int Run(ParseResult given)
    {
        using var standIns = new StandInSet(new ServiceAddresses());
        using var stopped = new ManualResetEventSlim();
        // Cancelling the signal's default action keeps the process alive, so that Run can go on
        // past the wait and clean up.
        Console.CancelKeyPress += (_, press) => (press.Cancel, _) = (true, Stop(stopped));
        using var terminated = System.Runtime.InteropServices.PosixSignalRegistration.Create(
            System.Runtime.InteropServices.PosixSignal.SIGTERM, signal => (signal.Cancel, _) = (true, Stop(stopped)));

        foreach (var (variable, address) in standIns.Addresses.Variables) Console.WriteLine($"export {variable}={address}");
        Console.WriteLine($"export MOONFABLE_LEADERBOARD_KEY={StandInKey}");
        // A stand-in's key, made afresh for each run: the chain client's example signs with it.
        Console.WriteLine($"export MOONFABLE_ALICE_KEY={standIns.LinkWallet!.PrivateKey}");
        Console.WriteLine("# The cloud wallet's account is alice.wam, the link wallet's alice, whose private key is MOONFABLE_ALICE_KEY. "
            + "Stop with Ctrl+C.");
        // Whoever reads the settings through a pipe needs them before the wait blocks.
        Console.Out.Flush();
        stopped.Wait();
        if (standIns.Leaderboard is { Entries: { Count: > 0 } entries })
            foreach (var entry in entries) Console.WriteLine($"# On the board: {entry.Name} {entry.Score}");
        return 0;
    }

    // Any 64 hexadecimal digits name a board at the stand-in.
    const string StandInKey = "5374616e642d696e20626f617264206f66204d6f6f6e6661626c652e20486921";

    /// <summary>
    /// Answers true only so that the call fits into the handlers' tuple assignments.
    /// </summary>
    static bool Stop(ManualResetEventSlim stopped)
    {
        stopped.Set();
        return true;
    }
}
