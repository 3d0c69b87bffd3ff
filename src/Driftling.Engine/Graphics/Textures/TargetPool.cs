/*
 * Holds the targets nobody has on loan in two lists: those given back since the last EndFrame, and
 * those already unused when it ran. Take searches both before it makes a new one. EndFrame
 * releases what is still idle, then lets the recent returns become idle.
 */
namespace Driftling.Engine.Graphics;

/// <summary>Lends render targets, and frees those that a whole frame went by without (after a resize, say).</summary>
internal sealed class TargetPool
{
    private readonly List<RenderTarget> returned = [];
    private readonly List<RenderTarget> idle = [];

    public RenderTarget Take(int width, int height, TargetFormat format, bool depth = false, bool multisampled = false)
    {
        // Sizes are raised to 1 as Texture does, or a request for width 0 would never match the
        // target made for it.
        var wanted = (Math.Max(1, width), Math.Max(1, height), format, depth, multisampled);
        return TakeFrom(returned, wanted)
            ?? TakeFrom(idle, wanted)
            ?? new RenderTarget(width, height, format) { HasDepth = depth, IsMultisampled = multisampled };
    }

    public void Return(RenderTarget target)
    {
        // A target listed twice could be lent to two borrowers at once.
        if (!returned.Contains(target))
        {
            returned.Add(target);
        }
    }

    public void EndFrame()
    {
        idle.ForEach(target => target.Release());
        idle.Clear();
        idle.AddRange(returned);
        returned.Clear();
    }

    private static RenderTarget? TakeFrom(List<RenderTarget> targets, (int, int, TargetFormat, bool, bool) wanted)
    {
        for (int i = targets.Count - 1; i >= 0; i--)
        {
            RenderTarget target = targets[i];
            if ((target.Width, target.Height, target.Format, target.HasDepth, target.IsMultisampled) == wanted)
            {
                targets.RemoveAt(i);
                return target;
            }
        }

        return null;
    }
}
