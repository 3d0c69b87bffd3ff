/*
 * Checks the local analytics by reading back what it leaves in the data folder. The tests cover
 * the shape of a line, the limit on the size of the files, and the warning when nothing can be
 * written.
 */
using System.Text.Json.Nodes;
using Driftling.Services.Local;

namespace Driftling.Services.Tests.Local;

public sealed class LocalAnalyticsTests : EngineTest
{
    private string FilePath => Path.Combine(DataFolder, LocalAnalytics.FileName);

    [Fact]
    public void EverythingIsOneJsonLineInOrder()
    {
        var analytics = new LocalAnalytics(DataFolder);
        // The line break must come out escaped, or it would split the entry over two lines. JSON
        // has no number for NaN, so that value is expected as text.
        analytics.LogEvent("Defeat", ("level", 4), ("slayer", "two\nlines"), ("ratio", double.NaN));
        analytics.SetUserProperty("Version", "1.0");
        analytics.ReportCrash("Boom");

        var lines = File.ReadLines(FilePath).Select(line => JsonNode.Parse(line)!).ToList();
        Assert.Equal("""{"level":4,"slayer":"two\nlines","ratio":"NaN"}""", lines[0]["parameters"]!.ToJsonString());
        Assert.Equal("Version", (string?)lines[1]["property"]);
        Assert.Equal("Boom", (string?)lines[2]["crash"]);
    }

    [Fact]
    public void TheFilesStayBoundedAndKeepTheNewest()
    {
        var analytics = new LocalAnalytics(DataFolder);
        // This logs over 40 million characters. The sum below takes in each file in the folder,
        // not just the current one.
        for (var number = 0; number < 400; number++)
        {
            analytics.LogEvent($"event{number}", ("text", new string('x', 100_000)));
        }

        Assert.InRange(
            Directory.GetFiles(DataFolder).Sum(file => new FileInfo(file).Length), 1, 2 * LocalAnalytics.MaxFileBytes);
        Assert.Contains("event399", File.ReadLines(FilePath).Last());
    }

    [Fact]
    public void AnUnwritableFileIsMentionedOnce()
    {
        // A folder in the file's place makes both writes fail, yet only the first may warn.
        Directory.CreateDirectory(FilePath);
        var analytics = new LocalAnalytics(DataFolder);

        analytics.LogEvent("first");
        analytics.LogEvent("second");

        Assert.Single(Warnings);
    }
}
