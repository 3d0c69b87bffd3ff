/*
 * Checks that a material reads its starting values from the uniforms declared in its shader's
 * source, and that a renderer's own material is a separate copy of the shared one.
 */
using Driftling.Engine.Graphics;

namespace Driftling.Engine.Tests.Graphics;

public sealed class MaterialTests : EngineTest
{
    [Fact]
    public void AMaterialStartsWithTheDefaultsWrittenInItsShader()
    {
        var material = new Material(new Shader("Defaults", new ShaderPass
        {
            Shared = "uniform float _Alpha = -.5; uniform vec4 _Color = vec4(1.0); uniform vec4 _Hits[8];",
            Fragment = "uniform vec3 _Rim = vec3(0.25, 2, 1e-1);",
        }));

        Assert.Equal(-0.5f, material.GetFloat("_Alpha"));
        // A vec4 with a single number spreads it over all four parts, which makes white.
        Assert.Equal(Color.White, material.Color);
        // The part a vec3 lacks reads as zero.
        Assert.Equal(new Vector4(0.25f, 2, 0.1f, 0), material.GetVector("_Rim"));
        // An array without a default still counts as a property.
        Assert.True(material.HasProperty("_Hits"));
        Assert.False(material.HasProperty("_Hue"));
    }

    [Fact]
    public void ARenderersOwnMaterialIsCopiedOnceAndLeavesTheSharedOneAlone()
    {
        var shared = new Material(StandardShaders.Opaque) { Color = Color.Green };
        MeshRenderer renderer = new SceneObject("Thing").Add(new MeshRenderer { Material = shared });

        Assert.Equal(Color.Green, renderer.OwnMaterial().Color);
        renderer.OwnMaterial().Color = Color.Red;

        // A second copy of the shared material would be green again, so red proves that the first
        // was kept.
        Assert.Equal(Color.Red, renderer.OwnMaterial().Color);
        Assert.Equal(Color.Green, shared.Color);
    }
}
