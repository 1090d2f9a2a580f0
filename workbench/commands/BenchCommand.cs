/*
 * Offers one benchmark for each subcommand, writes its figures to the console and turns its answer
 * into exit code 0 when it held or 1 when not. With no subcommand, the game benchmark runs with
 * its default arguments, while the game subcommand runs the same benchmark with a length and a
 * core count from its options.
 */
using System.CommandLine;

sealed class BenchCommand : Command
{
    public BenchCommand() : base("bench", "Measures speeds against their targets, and fails when one is missed; the game unless told otherwise.")
    {
        SetAction(_ => GameBenchmark.Run(Console.Out) ? 0 : 1);
        var minutes = new Option<double>("--minutes")
        {
            Description = "Lets the mortal hero play run after run for so many minutes, and prints the resident memory of each state each minute.",
        };
        var cores = new Option<int>("--cores")
        {
            Description = "How many cores the drawn play may use, 8 unless told: a shared machine can spare fewer.",
            DefaultValueFactory = _ => 8,
        };
        var game = new Command("game", "Plays a seed with the autopilot, drawn and without a window, and starts the game.") { minutes, cores };
        // Minutes left out read as 0, and a negative number is raised to 0, so the benchmark gets
        // no length below zero.
        game.SetAction(parsed => GameBenchmark.Run(Console.Out, Math.Max(0, parsed.GetValue(minutes)), parsed.GetValue(cores)) ? 0 : 1);
        Add(game);
        AddBenchmark("lights", "Rest and play at night with torches, drawn, with what the light map costs; it holds no target.", LightsBenchmark.Run);
        AddBenchmark("chain", "Packs and signs transactions.", ChainBenchmark.Run);
        AddBenchmark("tower", "Plays the tower without a window.", TowerBenchmark.Run);
    }

    /// <param name="run">Prints its figures, and answers whether its targets held.</param>
    void AddBenchmark(string name, string description, Func<TextWriter, bool> run)
    {
        var command = new Command(name, description);
        command.SetAction(_ => run(Console.Out) ? 0 : 1);
        Add(command);
    }
}
