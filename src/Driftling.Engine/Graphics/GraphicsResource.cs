namespace Driftling.Engine.Graphics;

/// <summary>
/// Something the device keeps a copy of. The copy is made when the resource is first drawn and dropped when it has not
/// been drawn for a few seconds, so nobody has to remember to free a mesh or texture that was replaced.
/// </summary>
public abstract class GraphicsResource
{
    public string Name { get; set; } = "";

    /// <summary>Goes up with every change, which tells the device that its copy is stale.</summary>
    public int Version { get; private set; }

    /// <summary>Frees the device's copy now. The resource stays usable.</summary>
    public void Release() => Rendering.Device?.Release(this);

    public void MarkChanged() => Version++;

    public override string ToString() => Name;
}
