namespace Zorlen;

/// <summary>
/// A component with three hooks: <see cref="OnAwake"/>, and the engine's own start and per-frame ones.
/// </summary>
public abstract class ZorlenBehaviour : Component
{
    protected virtual void OnAwake()
    {
    }

    protected sealed override void OnCreate() => OnAwake();
}
