using System.CommandLine;

var root = new RootCommand("Tools for Korvath's developers.");

return root.Parse(args).Invoke();
