/*
 * Checks how a web page is handed to the desktop's opener, with PATH cut down to one temporary
 * folder. The field initialisers save the old PATH before the constructor replaces it, and Dispose
 * puts it back before deleting the folder. The folder starts empty, which gives the case of the
 * missing opener; the test then writes a script there that appends what it receives to a text
 * file, and Handed reads that file.
 */
using Ringfall.Game.Services.Net;

namespace Ringfall.Game.Tests.Services;

/// <summary>The only opener on the search path is a script that writes down what it is handed.</summary>
public sealed class BrowserTests : IDisposable
{
    private readonly string folder = Directory.CreateTempSubdirectory("ringfall-opener-").FullName;
    private readonly string? searchPath = Environment.GetEnvironmentVariable("PATH");
    private readonly Installation installation = new();

    public BrowserTests() => Environment.SetEnvironmentVariable("PATH", folder);

    private string Opener => Path.Combine(folder, "xdg-open");

    private string Handed => File.Exists(Opener + ".txt") ? File.ReadAllText(Opener + ".txt") : "";

    public void Dispose()
    {
        Environment.SetEnvironmentVariable("PATH", searchPath);
        installation.Dispose();
        Directory.Delete(folder, recursive: true);
    }

    [Fact]
    public void The_store_page_is_handed_over_as_one_https_argument_and_a_missing_opener_is_only_logged()
    {
        if (!OperatingSystem.IsLinux())
        {
            Assert.Skip("The stand-in opener is a shell script.");
            return;
        }

        installation.WithSettings("""{"storeHost": "store.example", "applicationId": "a b;$(c)"}""").Launch();
        var page = ServiceSettings.Current.StorePage!;
        Browser.Open(page);
        Assert.Contains(installation.Logged, line => line.Contains("Could not open", StringComparison.Ordinal));

        // The script notes the number of arguments and the first one, so a page split at the space
        // or semicolon would not begin with 1.
        File.WriteAllText(Opener, "#!/bin/sh\necho \"$# $1\" >> \"$0.txt\"\n");
        File.SetUnixFileMode(Opener, UnixFileMode.UserRead | UnixFileMode.UserExecute);
        // The script appends, so a hand-over of this address would show as an extra line beside
        // the page's.
        Browser.Open(new Uri("file:///etc/passwd"));
        Browser.Open(page);
        // The opener runs as a process of its own; waiting for the line's end keeps a missing or
        // half-written file from being compared.
        installation.PlayUntil(() => Handed.EndsWith('\n'));

        Assert.Equal("1 https://store.example/store/apps/details?id=a%20b%3B%24%28c%29\n", Handed);
    }
}
