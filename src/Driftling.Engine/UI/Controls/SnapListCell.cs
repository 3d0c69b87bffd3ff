namespace Driftling.Engine.UI;

/// <summary>One card of a <see cref="SnapList{TData, TContext}"/>.</summary>
public abstract class SnapListCell<TData, TContext> : Component
{
    public int DataIndex { get; internal set; }

    public abstract void SetContext(TContext context);

    public abstract void UpdateContent(TData data);

    /// <param name="position">0 and 1 are the list's two ends, 0.5 its middle.</param>
    public abstract void UpdatePosition(float position);
}
