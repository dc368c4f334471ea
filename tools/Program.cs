/*
 * Gathers the developer tools under one command line, where the chosen subcommand's result becomes
 * the exit code.
 */
using System.CommandLine;
using Korvath.Tools;

var root = new RootCommand("Tools for Korvath's developers.");
root.Add(BakeCommand.Create());
root.Add(ShotsCommand.Create());
root.Add(CoverCommand.Create());
root.Add(SoakCommand.Create());
root.Add(CampaignCommand.Create());
root.Add(BenchCommand.Create());

return root.Parse(args).Invoke();
