/*
 * Checks how a command line becomes launch options, first with every option given at once, then
 * with one mistake per case.
 */
namespace Driftling.Desktop.Tests;

public sealed class CommandLineTests
{
    [Fact]
    public void EveryOptionIsRead()
    {
        // The arguments are already split here, so "my saves" keeps its space, and -7 has to be
        // read as the seed's value in spite of its dash.
        LaunchOptions options = CommandLine.Parse(
            ["--data-dir", "my saves", "--cloud-dir", "c", "--seed", "-7", "--size", "1x2", "--fullscreen", "--touch",
            "--sound-log", "heard.tsv"]);

        Assert.Equal(
            new LaunchOptions
            {
                DataFolder = "my saves",
                CloudFolder = "c",
                Seed = -7,
                Size = (1, 2),
                Fullscreen = true,
                Touch = true,
                SoundLog = "heard.tsv",
            },
            options);
    }

    /// <summary>
    /// Each line is split at its spaces, and the message must contain the second text. In
    /// "--data-dir --touch" the next option must not be swallowed as the folder.
    /// </summary>
    [Theory]
    [InlineData("--speed 3", "--speed")]
    [InlineData("--seed", "--seed needs a value")]
    [InlineData("--data-dir --touch", "--data-dir needs a value")]
    [InlineData("--seed 1.5", "1.5")]
    [InlineData("--size 1280", "1280")]
    [InlineData("--size 0x720", "0x720")]
    [InlineData("--size 99999x720", "99999x720")]
    [InlineData("--sound-log", "--sound-log needs a value")]
    public void AMistakeIsNamed(string line, string named) =>
        Assert.Contains(named, Assert.Throws<FormatException>(() => CommandLine.Parse(line.Split(' '))).Message);
}
