/*
 * Keeps uniform values in two parallel lists: the value at an index belongs to the property at
 * that index. Setters wrap their argument in a ShaderValue and end in Set, which overwrites or
 * appends; typed getters go through Get to the virtual TryGet, so a Material's fallback to shader
 * defaults serves them too. What neither supplies reads as zero or null.
 */
namespace Driftling.Engine.Graphics;

/// <summary>Values for a shader's uniforms. A renderer's block overrides its materials without copying them.</summary>
public class PropertyBlock
{
    private const int OwnValues = 4;

    private readonly List<ShaderProperty> properties = [];
    private readonly List<ShaderValue> values = [];

    /// <summary>
    /// Counts only values set here, so a Material can be empty and still return its shader's
    /// defaults.
    /// </summary>
    public bool IsEmpty => properties.Count == 0;

    public virtual bool TryGet(ShaderProperty property, out ShaderValue value)
    {
        int index = IndexOf(property);
        value = index < 0 ? default : values[index];
        return index >= 0;
    }

    public bool HasProperty(ShaderProperty property) => TryGet(property, out _);

    public float GetFloat(ShaderProperty property) => Get(property).Numbers.X;

    public Vector4 GetVector(ShaderProperty property) => Get(property).Numbers;

    public Texture? GetTexture(ShaderProperty property) => Get(property).Texture;

    public Color GetColor(ShaderProperty property) => Color.FromVector4(GetVector(property));

    /// <summary>
    /// Fills X alone, whereas a shader default of one number fills the vector: SetFloat with 1
    /// stores (1, 0, 0, 0), a declared default of 1.0 reads (1, 1, 1, 1).
    /// </summary>
    public void SetFloat(ShaderProperty property, float value) => SetVector(property, new Vector4(value, 0, 0, 0));

    /// <summary>
    /// Stored as a float, so whole numbers beyond 16,777,216 may be rounded.
    /// </summary>
    public void SetInt(ShaderProperty property, int value) => SetFloat(property, value);

    public void SetVector(ShaderProperty property, Vector2 value) => SetVector(property, new Vector4(value, 0, 0));

    public void SetVector(ShaderProperty property, Vector3 value) => SetVector(property, new Vector4(value, 0));

    public void SetVector(ShaderProperty property, Vector4 value) => Set(property, new ShaderValue(value));

    public void SetColor(ShaderProperty property, Color value) => SetVector(property, value.ToVector4());

    /// <summary>A sampler without a texture reads white.</summary>
    public void SetTexture(ShaderProperty property, Texture? value) => Set(property, new ShaderValue(default, value));

    /// <summary>The array is not copied: later changes to it are drawn too.</summary>
    public void SetVectorArray(ShaderProperty property, Vector4[] value) =>
        Set(property, new ShaderValue(default, Array: value));

    public void Clear()
    {
        properties.Clear();
        values.Clear();
    }

    /// <summary>Replaces everything here with what the other block has set.</summary>
    public void CopyFrom(PropertyBlock other)
    {
        // Copying a block onto itself would otherwise clear the lists before they are read.
        if (other != this)
        {
            Clear();

            // With room for a few values of this block's own, which would otherwise make both lists grow again.
            properties.EnsureCapacity(other.properties.Count + OwnValues);
            values.EnsureCapacity(other.values.Count + OwnValues);
            // Both lists are appended in the same order, which keeps the indices paired. Textures
            // and arrays are shared with the other block.
            properties.AddRange(other.properties);
            values.AddRange(other.values);
        }
    }

    private ShaderValue Get(ShaderProperty property) => TryGet(property, out ShaderValue value) ? value : default;

    private void Set(ShaderProperty property, ShaderValue value)
    {
        // Asks IndexOf, not TryGet, because an override may find a default that has no slot in
        // these lists.
        int index = IndexOf(property);
        if (index >= 0)
        {
            values[index] = value;
            return;
        }

        properties.Add(property);
        values.Add(value);
    }

    private int IndexOf(ShaderProperty property)
    {
        for (int i = 0; i < properties.Count; i++)
        {
            // Properties are interned by name, so equal names are the same instance and comparing
            // references is enough.
            if (ReferenceEquals(properties[i], property))
            {
                return i;
            }
        }

        return -1;
    }
}
