namespace Driftling.Engine.Input;

/// <summary>The buttons of one device: which are held, and which went down or up in this frame.</summary>
internal sealed class ButtonSet<T> where T : struct, Enum
{
    public HashSet<T> Held { get; } = [];

    public HashSet<T> Pressed { get; } = [];

    public HashSet<T> Released { get; } = [];

    public void BeginFrame()
    {
        Pressed.Clear();
        Released.Clear();
    }

    public void Set(T button, bool isDown)
    {
        if (isDown ? Held.Add(button) : Held.Remove(button))
        {
            (isDown ? Pressed : Released).Add(button);
        }
    }

    public void ReleaseAll()
    {
        Released.UnionWith(Held);
        Held.Clear();
    }

    /// <summary>A button that went down and up within the frame counts as down for that frame.</summary>
    public bool IsDown(T button) => Held.Contains(button) || Pressed.Contains(button);
}
