/*
 * Reads the hero table strictly and builds the game's database from it. Bake goes through the
 * lines, Read turns one into a hero, and the parsers beneath it throw on a bad cell. Bake catches
 * that and adds the line number, so they need not know where they are.
 */
using System.Globalization;
using Korvath.Data;

namespace Korvath.Tools;

/// <summary>The designer's table of heroes: two lines of headings, then a hero a line.</summary>
public static class HeroTable
{
    public const string Path = "tools/bake/heroes.csv";

    const int Headings = 2, Columns = 10;

    /// <summary>The bytes of db.dat. Unlike the game, this forgives nothing: a slip is found here and not by a player.</summary>
    /// <exception cref="FormatException">A line is wrong; the message says which and why.</exception>
    public static byte[] Bake(string text)
    {
        var heroes = new Dictionary<int, CharacterData>();
        foreach (var (index, line) in text.Split('\n').Index().Skip(Headings))
        {
            try
            {
                // Blank lines are passed over, as the text's closing line break leaves one. The
                // var pattern only names the hero and cannot fail.
                if (!string.IsNullOrWhiteSpace(line) && Read(line) is var hero && !heroes.TryAdd(hero.Id, hero))
                    throw new FormatException($"There is already a hero {hero.Id}.");
            }
            catch (Exception fault) when (fault is FormatException or OverflowException or ArgumentException)
            {
                // Overflow comes from a number too large for its type, and ArgumentException from
                // an unknown skill name.
                throw new FormatException($"{Path}, line {index + 1}: {fault.Message}", fault);
            }
        }

        // Every id from 0 to 63 is required, in whatever order the lines come; the lowest one
        // missing is named.
        int[] missing = [.. Enumerable.Range(0, Curves.Heroes).Except(heroes.Keys)];
        return missing is []
            ? new DatabaseBuilder().Append(heroes.Values).Build()
            : throw new FormatException($"{Path}: There is no hero {missing[0]}.");
    }

    static CharacterData Read(string line)
    {
        string[] cells = line.Split(',', StringSplitOptions.TrimEntries);
        if (cells.Length != Columns)
            throw new FormatException($"There are {cells.Length} cells in place of {Columns}.");
        return new CharacterData
        {
            Id = Number<int>(cells[0]),
            NameID = cells[1],
            Speed = Number<float>(cells[2]),
            Atk = Big(cells[3]),
            Golds = Big(cells[4]),
            Gems = Number<int>(cells[5]),
            RewardGolds = Big(cells[6]),
            RewardGems = Number<int>(cells[7]),
            SkillType = Enum.Parse<SkillType>(cells[8]),
            SkillRate = Number<int>(cells[9]),
        };
    }

    /// <summary>
    /// The exponent is split off before parsing, since an amount such as 1E60 is beyond a float.
    /// 1.48E3 gives 1.48 and 3; a plain 50 gets exponent 0.
    /// </summary>
    static BigNumber Big(string cell) => cell.Split('E', 2) is [var value, var exp]
        ? new BigNumber(Number<float>(value), Number<int>(exp))
        : new BigNumber(Number<float>(cell), 0);

    static T Number<T>(string cell) where T : IParsable<T> => T.Parse(cell, CultureInfo.InvariantCulture);
}
