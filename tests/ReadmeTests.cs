/*
 * Checks that relative links and pictures in the readme lead to files on disk.
 */
using System.Text.RegularExpressions;
using Korvath.Tools;

namespace Korvath.Tests;

public class ReadmeTests
{
    [Fact]
    public void Every_picture_and_page_that_the_readme_points_to_is_in_the_repository()
    {
        string readme = File.ReadAllText(Path.Combine(Repository.Root, "README.md"));

        string[] targets = [.. Regex.Matches(readme, @"\]\(([^)#]+)\)").Select(link => link.Groups[1].Value)
            .Where(target => !target.Contains("://"))];

        // Assert.All passes on an empty array, so a known picture proves that the pattern still
        // matches.
        Assert.Contains("docs/korvath.png", targets);
        Assert.All(targets, target => Assert.True(File.Exists(Path.Combine(Repository.Root, target)), $"{target} is missing."));
    }
}
