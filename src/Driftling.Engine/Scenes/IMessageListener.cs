namespace Driftling.Engine.Scenes;

/// <summary>A component that hears named messages sent to its object or to one above it.</summary>
public interface IMessageListener
{
    void OnMessage(string message, object? argument);
}

public static class Messages
{
    /// <summary>Tells every listener on the object and on its active descendants.</summary>
    public static void Broadcast(this SceneObject root, string message, object? argument = null)
    {
        foreach (var listener in root.GetAllInChildren<IMessageListener>())
        {
            listener.OnMessage(message, argument);
        }
    }
}
