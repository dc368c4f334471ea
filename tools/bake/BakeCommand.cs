/*
 * Offers the bake on the command line. Bad table text and file errors become a message and exit
 * code 1, while other exceptions pass through.
 */
using System.CommandLine;
using System.Text;

namespace Korvath.Tools;

public static class BakeCommand
{
    public static Command Create()
    {
        var curves = new Option<bool>("--curves")
        {
            Description = "First rewrite the hero, gold, wave and stage tables and MinID.dat from tools/bake/Curves.cs.",
        };
        var command = new Command("bake", $"Write data/db.dat from {HeroTable.Path}.") { curves };
        command.SetAction(parsed => Bake(new DiskFolder(Repository.Root), parsed.GetValue(curves)));
        return command;
    }

    static int Bake(IFolder repository, bool fromCurves)
    {
        try
        {
            // The curves go first because they rewrite the very hero table that the database is
            // then baked from.
            foreach (var (path, text) in fromCurves ? CurveTables.All() : [])
                Write(path, Encoding.UTF8.GetBytes(text));
            // The table is baked before Write is entered, so a faulty one leaves the old db.dat in
            // place.
            Write("data/db.dat", HeroTable.Bake(repository.ReadText(HeroTable.Path)));
            return 0;
        }
        catch (Exception fault) when (fault is FormatException or IOException)
        {
            Console.Error.WriteLine(fault.Message);
            return 1;
        }

        void Write(string path, byte[] bytes)
        {
            repository.Replace(path, bytes);
            Console.WriteLine($"Wrote {path}");
        }
    }
}
