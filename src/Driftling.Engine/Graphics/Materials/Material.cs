namespace Driftling.Engine.Graphics;

/// <summary>A shader with values for its uniforms. What is not set keeps the shader's own default.</summary>
public sealed class Material(Shader shader) : PropertyBlock
{
    private readonly SortedSet<string> keywords = new(StringComparer.Ordinal);

    public Shader Shader { get; } = shader;

    public string Name { get; set; } = shader.Name;

    /// <summary>Lower queues are drawn first; see <see cref="RenderQueue"/>.</summary>
    public int Queue { get; set; } = shader.Queue;

    /// <summary>The enabled keywords as preprocessor lines. Each combination is compiled on its own.</summary>
    public string Defines { get; private set; } = "";

    public Color Color
    {
        get => GetColor(ShaderProperty.Color);
        set => SetColor(ShaderProperty.Color, value);
    }

    public Texture? MainTexture
    {
        get => GetTexture(ShaderProperty.MainTexture);
        set => SetTexture(ShaderProperty.MainTexture, value);
    }

    public override bool TryGet(ShaderProperty property, out ShaderValue value) =>
        base.TryGet(property, out value) || Shader.Defaults.TryGetValue(property, out value);

    public void SetKeyword(string keyword, bool enabled)
    {
        if (enabled ? keywords.Add(keyword) : keywords.Remove(keyword))
        {
            Defines = string.Concat(keywords.Select(name => $"#define {name}\n"));
        }
    }

    public Material Clone()
    {
        var copy = new Material(Shader) { Name = Name, Queue = Queue, Defines = Defines };
        copy.keywords.UnionWith(keywords);
        copy.CopyFrom(this);
        return copy;
    }
}
