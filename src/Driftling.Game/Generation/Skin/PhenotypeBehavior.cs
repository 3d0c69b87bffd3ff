namespace Driftling.Game.Generation;

/// <summary>Varies an entity's skin at each spawn: its mesh, pattern, colours and hue.</summary>
public sealed class PhenotypeBehavior : Component
{
    private const int DefaultSurfaceScale = 50;

    public static readonly ShaderProperty PropertySeed = "_Seed";
    public static readonly ShaderProperty PropertyHue = "_Hue";
    public static readonly ShaderProperty PropertyEmission = "_EmissionMap";
    public static readonly ShaderProperty PropertyTextureIndex = "_TextureIndex";
    public static readonly ShaderProperty PropertyTriplanar = "_TriplanarScale";

    /// <summary>
    /// The skin's values have changed, and whatever grows out of it should <see cref="Dress"/> again.
    /// </summary>
    public event Action? SkinChanged;

    public GameObjectEntity? obj { get; set; }

    public bool RandomHue { get; init; }

    public bool RandomUV { get; init; }

    /// <summary>
    /// How far, in turns either way, a wild creature that is given no hue strays from its kind's, so that no two of a
    /// shoal are quite alike. It follows the pattern's random shift, so it costs the game's random stream nothing.
    /// </summary>
    public float HueStray { get; init; }

    public bool RandomMesh { get; init; }

    public bool TriplanarScale { get; init; }

    public CreatureFeatureOptions FeatureOptions { get; init; } = [];

    public CreatureMesh? Meshes { get; init; }

    public CreatureEmission? Emissions { get; set; }

    /// <summary>Which of the renderer's materials carries the pattern and the flashes.</summary>
    public int EmissionMaterialIndex { get; init; }

    /// <summary>One for each of the emission textures.</summary>
    public IReadOnlyList<EmissionPreset> EmissionOptions { get; init; } = [];

    /// <summary>The places of the emission textures that are not disabled.</summary>
    public List<int> EmissionIndexes { get; } = [];

    public bool InheritParentEmission { get; init; }

    /// <summary>The pattern is a layer that the shader picks by index, rather than a texture of its own.</summary>
    public bool MultiTexture { get; init; }

    public PhenotypeTemplate? ColorTemplate { get; init; }

    public bool RandomEmission { get; private set; }

    public bool RandomColors => ColorTemplate is { Colors.Count: > 0 };

    public int CurrentEmissionMaterialIndex { get; private set; }

    public int ColorId { get; private set; }

    private PhenotypeBehavior? ParentSkin => (obj as CreatureBehaviour)?.ParentCreature?.PhenotypeBehavior;

    /// <param name="emission">The pattern, counted from 1; 0 for any.</param>
    /// <param name="seed">Shifts the pattern; 0 for any.</param>
    /// <param name="hue">In turns.</param>
    /// <param name="surfaceScale">In hundredths; 0 for the usual.</param>
    public void UpdateSkin(int emission, float seed, float hue, int surfaceScale)
    {
        if (obj?.selfRenderer is not { } renderer)
        {
            return;
        }

        if (RandomMesh && Meshes != null)
        {
            (Get<MeshRenderer>() ?? renderer as SurfaceRenderer)?.Mesh = Rng.Pick(Meshes.Meshes).Mesh;
        }

        PropertyBlock block = MaterialPropertyHelper.MaterialPropertyBlockSeed;
        renderer.GetPropertyBlock(block);
        if (TriplanarScale)
        {
            block.SetFloat(PropertyTriplanar, (surfaceScale > 0 ? surfaceScale : DefaultSurfaceScale) / 100f);
        }

        if (RandomUV)
        {
            seed = seed > 0 ? seed : Rng.Value;
            block.SetFloat(PropertySeed, seed);
        }

        if (hue == 0 && HueStray > 0 && obj is CreatureBehaviour { IsPlayerLike: false })
        {
            hue = (1 + HueStray * (2 * (seed * 7.31f % 1) - 1)) % 1;
        }

        ChooseEmission(emission - 1, renderer, block);
        ChooseColors(block);
        if (RandomHue)
        {
            block.SetFloat(PropertyHue, float.IsNaN(hue) ? 0 : hue);
        }

        renderer.SetPropertyBlock(block);
        SkinChanged?.Invoke();
    }

    /// <summary>Gives another renderer the skin's seed, colours and hue, in place of its own block.</summary>
    public void Dress(Renderer other)
    {
        if (obj?.selfRenderer is { } renderer)
        {
            other.SetPropertyBlock(renderer.Properties);
        }
    }

    protected override void OnCreate()
    {
        EmissionIndexes.AddRange(Enumerable.Range(0, EmissionOptions.Count).Where(i => !EmissionOptions[i].IsDisabled));
        RandomEmission = Emissions is { Textures.Count: > 0 };
    }

    private void ChooseEmission(int choice, Renderer renderer, PropertyBlock block)
    {
        if (!RandomEmission || EmissionIndexes.Count == 0)
        {
            return;
        }

        // The parent's index counts all textures, while a choice counts only the usable ones.
        if (InheritParentEmission && ParentSkin is { } parent)
        {
            choice = EmissionIndexes.IndexOf(parent.CurrentEmissionMaterialIndex);
        }

        choice = choice < 0 ? Rng.Range(0, EmissionIndexes.Count) : Math.Min(choice, EmissionIndexes.Count - 1);
        int index = CurrentEmissionMaterialIndex = EmissionIndexes[choice];
        if (MultiTexture)
        {
            block.SetFloat(PropertyTextureIndex, index);
        }
        else if (index < Emissions?.Textures.Count && EmissionMaterialIndex < renderer.Materials.Count)
        {
            Material material = renderer.OwnMaterial(Math.Max(EmissionMaterialIndex, 0));
            material.SetTexture(PropertyEmission, Emissions.Textures[index]);
        }
        else
        {
            Log.Error($"Unable to set emission texture {obj?.Name}: no texture {index} or no material for it");
        }
    }

    private void ChooseColors(PropertyBlock block)
    {
        if (ColorTemplate is { Colors.Count: > 0 } template)
        {
            // A creature can be held by one of another kind, which has other sets than its own.
            ColorId = ParentSkin is { } parent && parent.ColorId < template.Colors.Count
                ? parent.ColorId
                : template.PickIndex();
            template.Colors[ColorId].ApplyTo(block);
        }
    }
}
