/*
 * Checks how FramePacer fits a target rate to a display's refreshes and how it spaces frames in
 * time.
 */
namespace Driftling.Desktop.Tests;

public sealed class FramePacerTests
{
    [Theory]
    [InlineData(59.94f, 30, 2)]
    [InlineData(60, 60, 1)]
    [InlineData(144, 60, 2)]
    [InlineData(50, 60, 1)]
    [InlineData(0, 60, 1)]
    public void VerticalSyncNeverHoldsTheGameUnderItsRate(float display, int target, int refreshes) =>
        Assert.Equal(refreshes, FramePacer.RefreshesPerFrame(display, target));

    [Fact]
    public void FramesComeNoFasterThanTheTargetEvenAfterAStall()
    {
        var pacer = new FramePacer();
        // A stall of 200 ms spans twenty frames at 100 a second; ten further waits must still take
        // about 0.1 s.
        Thread.Sleep(200);
        pacer.WaitForFrame(100);

        double seconds = Enumerable.Range(0, 10).Sum(_ => pacer.WaitForFrame(100));

        Assert.True(seconds >= 0.09, $"Ten frames took {seconds} s.");
    }
}
