namespace Driftling.Engine.UI;

/// <summary>A listener that takes the drags that begin on its element or under it.</summary>
public interface IDragListener : IPointerListener
{
    void OnDrag(PointerEvent pointer);

    void OnDragEnd(PointerEvent pointer)
    {
    }
}
