namespace Driftling.Engine.UI;

/// <summary>A component that hears of presses on its element, and on those under it that have no listener.</summary>
public interface IPointerListener
{
    /// <summary>While false, the pointer passes through as if the component were not there.</summary>
    bool IsListening => true;

    void OnPointerEnter(PointerEvent pointer)
    {
    }

    void OnPointerExit(PointerEvent pointer)
    {
    }

    void OnPointerDown(PointerEvent pointer)
    {
    }

    /// <summary>Follows every press, wherever it ends, also when a list takes it over as a drag.</summary>
    void OnPointerUp(PointerEvent pointer)
    {
    }

    /// <summary>The press ended on the element where it began.</summary>
    void OnClick(PointerEvent pointer)
    {
    }
}
