namespace Driftling.Engine.Graphics;

/// <summary>For a component that wants to know when the renderer on its object enters or leaves all cameras.</summary>
public interface IVisibilityListener
{
    void OnVisibilityChanged(bool isVisible);
}
