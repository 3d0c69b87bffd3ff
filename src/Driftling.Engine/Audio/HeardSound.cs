namespace Driftling.Engine.Audio;

/// <summary>
/// One clip as it went out to the device. Frames count from the first sample the device took, and already hold the
/// limiter's look-ahead, so they name the place of the sound in a recording of the output.
/// </summary>
/// <param name="StartFrame">The first frame to which the clip added its samples.</param>
/// <param name="EndFrame">The frame after its last.</param>
/// <param name="Peak">The largest sample that it added to either side, before the limiter.</param>
/// <param name="FromSeconds">Where in the clip it began: zero unless it was joined midway.</param>
/// <param name="Pitch">Its speed at the start, 1 for the clip as made.</param>
public readonly record struct HeardSound(
    string Clip, long StartFrame, long EndFrame, float Peak, float FromSeconds, float Pitch)
{
    public double StartSeconds => (double)StartFrame / AudioOutput.SampleRate;

    public double EndSeconds => (double)EndFrame / AudioOutput.SampleRate;
}
