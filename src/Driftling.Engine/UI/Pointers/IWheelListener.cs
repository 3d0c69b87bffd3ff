namespace Driftling.Engine.UI;

/// <summary>A listener that takes the mouse wheel over its element.</summary>
public interface IWheelListener : IPointerListener
{
    /// <param name="notches">Positive when turned away from the player.</param>
    void OnWheel(float notches);
}
