namespace Driftling.Game.Hud;

/// <summary>A joystick's knob. Its offset from its centre, as a share of its travel, is its value.</summary>
public sealed class MobileJoystick : Component, IDragListener
{
    private Vector2 center;

    public enum AxisOption
    {
        Both = 0,
        OnlyHorizontal = 1,
        OnlyVertical = 2,
    }

    /// <summary>The knob's travel in screen pixels.</summary>
    public int MovementRange { get; set; } = 100;

    public AxisOption axesToUse { get; init; }

    /// <summary>The knob can be dragged itself. Otherwise an input handler moves it.</summary>
    public bool selfControlled { get; init; } = true;

    public string horizontalAxisName { get; init; } = "HorizontalVirtual";

    public string verticalAxisName { get; init; } = "VerticalVirtual";

    /// <summary>Also published as two virtual axes. Moving the knob keeps its length within 1.</summary>
    public Vector2 Value
    {
        get;
        set
        {
            field = value;
            UserInput.SetVirtualAxis(horizontalAxisName, value.X);
            UserInput.SetVirtualAxis(verticalAxisName, value.Y);
        }
    }

    bool IPointerListener.IsListening => selfControlled;

    public void SetStartPos(Vector2 point) => center = point;

    public void OnTouchMove(Vector2 point)
    {
        Vector2 used =
            new(axesToUse == AxisOption.OnlyVertical ? 0 : 1, axesToUse == AxisOption.OnlyHorizontal ? 0 : 1);
        Vector2 offset = Vector2.Truncate(point - center) * used;
        float range = Math.Max(1, MovementRange);
        Value = offset / Math.Max(range, offset.Length());
        Transform.Position = new Vector3(center + (Value * range), 0);
    }

    public void OnTouchEnd() => OnTouchMove(center);

    void IDragListener.OnDrag(PointerEvent pointer) => OnTouchMove(pointer.Position);

    void IPointerListener.OnPointerUp(PointerEvent pointer) => OnTouchEnd();

    protected override void OnEnable() => Value = Vector2.Zero;

    protected override void OnStart() => center = Transform.Position.AsVector2();
}
