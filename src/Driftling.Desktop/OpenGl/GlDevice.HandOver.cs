namespace Driftling.Desktop.OpenGl;

// Keeping a software renderer's threads busy while the game still describes the frame.
internal sealed partial class GlDevice
{
    /// <summary>
    /// About a tenth of a crowded scene: a software renderer then draws the first bodies while the last are still being
    /// handed to it, and each hand-over costs it little.
    /// </summary>
    private const int TrianglesPerHandOver = 6000;

    private int trianglesHeld;
    private bool? drawsOnProcessor;

    /// <summary>
    /// A renderer that draws on the processor starts drawing a picture only when it is flushed, which otherwise waits
    /// until somebody reads the picture, so its threads sit idle while the game describes the scene and the game waits
    /// while they draw it. Handing the draws over now and then lets the two overlap. The picture is the same.
    /// </summary>
    private void HandOver(int triangles)
    {
        trianglesHeld += triangles;
        if (trianglesHeld >= TrianglesPerHandOver)
        {
            HandOverNow();
        }
    }

    /// <summary>After a draw that covers much of the picture, such as a batch of particles or a whole-screen pass.</summary>
    private void HandOverNow()
    {
        if (drawsOnProcessor ??= IsSoftwareRenderer(Renderer))
        {
            gl.Flush();
        }

        trianglesHeld = 0;
    }
}
