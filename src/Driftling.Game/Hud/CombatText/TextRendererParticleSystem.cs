using System.Globalization;

namespace Pellix.UI;

/// <summary>
/// Draws each floating text as a single particle. The particle's eight custom floats carry its glyphs' atlas cells as
/// decimal digits, two for each glyph and three glyphs to a float; the last pair is the number of glyphs.
/// </summary>
public class TextRendererParticleSystem : Component
{
    public const int MaxGlyphs = 23;

    private const int GlyphsPerFloat = 3;

    private static readonly SceneScoped<TextRendererParticleSystem?> Found = new(() => SceneObject
        .FindAllOfType<TextRendererParticleSystem>()
        .Find(renderer => renderer is not UIRendererParticleSystem));

    /// <summary>The renderer of combat numbers, as opposed to that of interface texts.</summary>
    public static TextRendererParticleSystem? Current => Found.Value.IsAlive() ? Found.Value : Found.Renew();

    public required SymbolsTextureData TextureData { get; init; }

    /// <summary>Shows the amount as a whole number with its sign.</summary>
    public void SpawnParticle(Vector3 position, float amount, Color color, float startSize = 0f)
    {
        var number = Mathx.RoundToInt(amount);
        var table = number > 0 ? WorldConstants.PlusNumbers : WorldConstants.MinusNumbers;
        var text = number == 0 ? "0"
            : MathF.Abs(number) < table.Length ? table[Math.Abs(number)]
            : number.ToString("+0;-0", CultureInfo.InvariantCulture);
        SpawnParticle(position, text, color, startSize);
    }

    /// <summary>Shows the first <see cref="MaxGlyphs"/> characters. A start size of 0 is the normal size.</summary>
    public void SpawnParticle(Vector3 position, string message, Color color, float startSize = 0f)
    {
        var count = Math.Min(MaxGlyphs, message.Length);
        Span<float> packed = stackalloc float[8];
        for (var slot = 0; slot <= MaxGlyphs; slot++)
        {
            var cell = slot < count ? TextureData.GetTextureCoordinates(message[slot]) : Vector2.Zero;
            var digits = slot == MaxGlyphs ? count : cell.X * 10f + cell.Y;
            packed[slot / GlyphsPerFloat] = packed[slot / GlyphsPerFloat] * 100f + digits;
        }

        Require<ParticleSystem>().Emit(new ParticleSeed
        {
            Position = position,
            Color = color,
            Size = new Vector2(count, 1f) * (startSize > 0f ? startSize : 1f),
            Custom1 = new Vector4(packed[..4]),
            Custom2 = new Vector4(packed[4..]),
        });
    }
}
