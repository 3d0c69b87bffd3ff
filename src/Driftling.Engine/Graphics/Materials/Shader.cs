using System.Globalization;
using System.Text.RegularExpressions;

namespace Driftling.Engine.Graphics;

/// <summary>
/// The passes that draw a surface, in order. Shaders never change and are compiled once each: keep them in statics.
/// </summary>
public sealed partial class Shader
{
    public Shader(string name, params ShaderPass[] passes)
    {
        Name = name;
        Passes = passes;
        Queue = passes[0].Blend == Blending.Opaque ? RenderQueue.Opaque : RenderQueue.Transparent;
        Defaults = ReadDefaults(passes);
    }

    public string Name { get; }

    public IReadOnlyList<ShaderPass> Passes { get; }

    public int Queue { get; init; }

    /// <summary>Every uniform that the passes declare, with the value written beside it, or zero.</summary>
    public IReadOnlyDictionary<ShaderProperty, ShaderValue> Defaults { get; }

    public override string ToString() => Name;

    private static Dictionary<ShaderProperty, ShaderValue> ReadDefaults(ShaderPass[] passes)
    {
        Dictionary<ShaderProperty, ShaderValue> defaults = [];
        string source = string.Concat(passes.Select(pass => pass.Shared + pass.Vertex + pass.Fragment));
        foreach (Match uniform in Uniform().Matches(source))
        {
            defaults.TryAdd(uniform.Groups["name"].Value, new ShaderValue(ReadNumbers(uniform.Groups["value"].Value)));
        }

        return defaults;
    }

    /// <summary>As in GLSL, a single number fills the whole vector.</summary>
    private static Vector4 ReadNumbers(string literal)
    {
        float[] numbers =
            [.. Number().Matches(literal).Select(n => float.Parse(n.Value, CultureInfo.InvariantCulture))];
        return numbers.Length == 1 ? new Vector4(numbers[0]) : new Vector4([.. numbers, 0, 0, 0, 0]);
    }

    [GeneratedRegex(@"\buniform\s+\w+\s+(?<name>\w+)\s*(\[\w+\])?\s*(=(?<value>[^;]+))?;")]
    private static partial Regex Uniform();

    [GeneratedRegex(@"(?<![\w.])-?(\d+\.?\d*|\.\d+)(e-?\d+)?")]
    private static partial Regex Number();
}
