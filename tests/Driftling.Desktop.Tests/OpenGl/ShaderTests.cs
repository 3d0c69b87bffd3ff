/*
 * Compiles the shaders that the program keeps in static fields, found by reflection, so that a new
 * one is covered without being listed here. Failures do not throw but arrive in Errors, which the
 * tests read after compiling.
 */
using System.Reflection;
using System.Text.RegularExpressions;
using Driftling.Content;

namespace Driftling.Desktop.Tests.OpenGl;

public sealed class ShaderTests : WindowTest
{
    [Fact]
    public void EveryShaderCompilesPlainAndWithEachOfItsKeywords()
    {
        Shader[] shaders = [.. AllShaders()];
        // Guards the search itself: with no shaders found, the loop would pass without testing
        // anything.
        Assert.Contains(shaders, shader => shader.Name == "Water depths");

        foreach (Shader shader in shaders)
        {
            var material = new Material(shader);
            Window.Compile(material);
            string source = string.Concat(shader.Passes.Select(pass => pass.Shared + pass.Vertex + pass.Fragment));
            // Takes the keywords from the source, so "#ifndef ONE_DROP" yields ONE_DROP; names
            // starting with SKINNED are left out. A keyword stays on once set, so each compile
            // also includes the ones before it.
            foreach (Match keyword in Regex.Matches(source, @"#ifn?def (?!SKINNED)(\w+)"))
            {
                material.SetKeyword(keyword.Groups[1].Value, true);
                Window.Compile(material);
            }
        }

        Assert.Empty(Errors);
    }

    [Fact]
    public void ABrokenShaderIsReportedByName()
    {
        Window.Compile(
            new Material(new Shader("Typo", new ShaderPass { Fragment = "vec4 fragment() { return nil; }" })));

        Assert.Matches("Typo.*nil", Errors[0]);
        Errors.Clear();
    }

    /// <summary>Shaders live in static fields, by themselves or inside a shared material.</summary>
    private static IEnumerable<Shader> AllShaders() =>
        new[] { typeof(Shader), typeof(World), typeof(GameRun) }
            .SelectMany(type => type.Assembly.GetTypes())
            .Where(type => !type.ContainsGenericParameters)
            .SelectMany(type => type.GetFields(BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic))
            .Where(field => field.FieldType == typeof(Shader) || field.FieldType == typeof(Material))
            .Select(field => field.GetValue(null))
            .Select(value => value is Material material ? material.Shader : value)
            .OfType<Shader>()
            .Distinct();
}
