/*
 * Hands the command line to System.CommandLine, which runs the subcommand it names; the result
 * becomes the exit code of the process.
 */
using System.CommandLine;
using Kivora.Playtest;

var playtest = new RootCommand("Plays Kivora without a window, on a simulated clock.")
{
    new PlayCommand(),
    new SweepCommand(),
    new GreatestScoresCommand(),
    new ScriptCommand(),
    new JourneyCommand(),
    new KillCommand(),
    new BenchCommand(),
    new DevCommand(),
    new TrainerCommand(),
    new BesiegeCommand(),
};
return playtest.Parse(args).Invoke();
