/*
 * Gives the browser launcher a small shell script as its opener and checks the answer: null on
 * success, otherwise a text that says what failed. The script also writes down the address it was
 * given.
 */
using System.Runtime.Versioning;
using Korvath.Desktop;

namespace Korvath.Tests.Desktop;

public class BrowserTests
{
    [Theory]
    [InlineData("exit 0", null)]
    [InlineData("exit 3", "ended with status 3")]
    [InlineData(null, "would not start")]
    [SupportedOSPlatform("linux")]
    public void A_page_is_taken_only_when_the_opener_ends_well(string? opener, string? failure)
    {
        Assert.SkipUnless(OperatingSystem.IsLinux(), "Only on Linux does the game run the opener itself.");
        using var folder = new ScratchFolder();
        string path = folder.Locate("opener");
        // A null opener leaves the path without a file, which is the case that cannot start.
        if (opener is not null)
        {
            File.WriteAllText(path, $"#!/bin/sh\necho \"$1\" > {path}.asked\n{opener}\n");
            File.SetUnixFileMode(path, UnixFileMode.UserRead | UnixFileMode.UserExecute);
        }

        string? answer = Browser.OpenWith(path, new Uri("https://example.com/a?b=c&d"));

        if (failure is null)
            Assert.Null(answer);
        else
            Assert.Contains(failure, answer);
        // The ampersand must arrive within a single argument; the line end comes from echo.
        if (opener is not null)
            Assert.Equal("https://example.com/a?b=c&d\n", File.ReadAllText(path + ".asked"));
    }
}
