namespace Driftling.Engine.UI;

/// <summary>A position along a row of items, moved sideways by drag and wheel, that comes to rest on an item.</summary>
public sealed class SnapScroller : Component, IDragListener, IWheelListener
{
    private const float SnapSeconds = 0.3f;

    /// <summary>How far a drag may pull beyond the first and the last item, in items.</summary>
    private const float Overshoot = 0.35f;

    private (float From, int To, float Duration, float Elapsed)? glide;

    public event Action<float>? PositionChanged;

    /// <summary>Raised when the position comes to rest on an item.</summary>
    public event Action<int>? ItemSelected;

    public int ItemCount { get; set; }

    /// <summary>How far a drag goes from one item to the next, in canvas units.</summary>
    public float ItemPitch { get; set; } = 300;

    /// <summary>In items: 1.5 lies halfway between the second and the third.</summary>
    public float Position
    {
        get;
        private set
        {
            field = value;
            PositionChanged?.Invoke(value);
        }
    }

    /// <summary>The item that the position is gliding to, if any.</summary>
    public int? Destination => glide?.To;

    private int LastIndex => Math.Max(0, ItemCount - 1);

    /// <param name="index">Clamped to the items.</param>
    /// <param name="duration">In real seconds.</param>
    public void ScrollTo(int index, float duration) => glide = (Position, Math.Clamp(index, 0, LastIndex), duration, 0);

    public void OnDrag(PointerEvent pointer)
    {
        glide = null;
        float moved = pointer.Delta.X / Math.Max(Transform.WorldScale.X * ItemPitch, 1);
        Position = Math.Clamp(Position - moved, -Overshoot, LastIndex + Overshoot);
    }

    public void OnDragEnd(PointerEvent pointer) => ScrollTo(Mathx.RoundToInt(Position), SnapSeconds);

    public void OnWheel(float notches) =>
        ScrollTo((Destination ?? Mathx.RoundToInt(Position)) - Math.Sign(notches), SnapSeconds);

    protected override void OnUpdate()
    {
        if (glide is not var (from, to, duration, elapsed))
        {
            return;
        }

        elapsed += Clock.RealDelta;
        if (elapsed < duration)
        {
            glide = (from, to, duration, elapsed);
            Position = Mathx.SmoothStep(from, to, elapsed / duration);
            return;
        }

        glide = null;
        Position = to;
        ItemSelected?.Invoke(to);
    }
}
