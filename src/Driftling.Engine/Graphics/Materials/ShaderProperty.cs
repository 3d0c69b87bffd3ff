using System.Collections.Concurrent;

namespace Driftling.Engine.Graphics;

/// <summary>
/// The name of a uniform, interned. A string converts to one; keep it in a static to skip the look-up.
/// </summary>
public sealed class ShaderProperty
{
    private static readonly ConcurrentDictionary<string, ShaderProperty> Known = new();

    private ShaderProperty(string name) => Name = name;

    public static ShaderProperty MainTexture { get; } = Named("_MainTex");

    public static ShaderProperty Color { get; } = Named("_Color");

    public string Name { get; }

    public static implicit operator ShaderProperty(string name) => Named(name);

    public static ShaderProperty Named(string name) => Known.GetOrAdd(name, static key => new ShaderProperty(key));

    public override string ToString() => Name;
}
