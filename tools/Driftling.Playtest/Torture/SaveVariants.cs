/*
 * Turns sound saves into damaged ones, one for each call of Next. Six originals are written at
 * construction; Next picks one, damages it in a randomly drawn way and passes half of the results
 * through Restamped. Cuts, bit flips, insertions and deletions work on the raw text, while the
 * hostile-value and key changes parse it into a JSON tree and write it out again. All draws come
 * from one random stream, so adding or reordering a draw changes the variants that follow.
 */
using System.Text;
using System.Text.Json.Nodes;

namespace Driftling.Playtest.Verbs;

/// <summary>
/// Damaged and hostile saves: cut short, with flipped bits, with bytes put in or taken out, with hostile values in
/// any field, with keys removed or doubled; and half of those that still parse with their digest made to fit again,
/// as someone editing their save would.
/// </summary>
internal sealed class SaveVariants(RandomStream random)
{
    /// <summary>
    /// Each entry is JSON text, not a plain value: it is parsed in WithHostileValues and pasted as
    /// it stands in WithDoubledKey, so a new entry must be valid JSON, with its own quotes if it is
    /// a string.
    /// </summary>
    private static readonly string[] Hostile =
    [
        "null", "0", "-1", "1", "13", "255", "256", "2147483647", "-2147483648", "9223372036854775807",
        "-9223372036854775808", "1e38", "-1e38", "3.5e38", "1e308", "-0.0", "0.5", "\"NaN\"", "\"Infinity\"",
        "\"-Infinity\"", "[]", "{}", "\"\"", "true", "false", "[null]", "[1,2,3]", "[-1]", "[2147483647]",
        "{\"x\":1e38,\"y\":\"NaN\"}", "\"\\u0000\"", "\"Bone.1\"", "\"00000000-0000-0000-0000-000000000000\"",
        "\"open_sea\"", "[{\"Id\":1,\"Value\":-30}]", "[{\"Id\":1,\"Value\":2147483647}]",
    ];

    private readonly string[] originals = [.. Enumerable.Range(0, 6).Select(_ => Original(random))];
    /// <summary>
    /// A JSON string of 1,048,576 characters, quotes added, built once and reused.
    /// </summary>
    private readonly string longText = JsonValue.Create(new string('x', 1 << 20)).ToJsonString();

    public string Next()
    {
        var original = random.Pick(originals);
        // The upper bound is exclusive, so the draw is 0 to 7: hostile values get two chances in
        // eight, the other kinds one each. The cut in case 0 may leave nothing but never the whole
        // text, and the insertion in case 2 may land after the last character.
        var variant = random.Range(0, 8) switch
        {
            0 => original[..random.Range(0, original.Length)],
            1 => FlipBits(original),
            2 => original.Insert(random.Range(0, original.Length + 1), RandomBytes(random.Range(1, 9))),
            3 => Delete(original),
            4 or 5 => WithHostileValues(original),
            6 => WithoutKey(original),
            _ => WithDoubledKey(original),
        };
        return random.Chance(0.5f) ? Restamped(variant) : variant;
    }

    private static string Original(RandomStream random) =>
        ProfileText.Write(random.Chance(0.2f) ? TortureProfiles.Fresh() : TortureProfiles.Rich(random));

    private static string Restamped(string text)
    {
        // Next is called outside the try block in Torture's Load, so an exception let out here
        // would end the run instead of counting against one variant.
        try
        {
            return ProfileText.Restamp(text);
        }
        catch (Exception)
        {
            // Not a profile at all: it goes as it is.
            return text;
        }
    }

    private string FlipBits(string text)
    {
        var bytes = Encoding.UTF8.GetBytes(text);
        for (var flips = random.Range(1, 4); flips > 0; flips--)
        {
            // Flips one bit of one byte: bit 5 turns 'a' (0x61) into 'A' (0x41).
            bytes[random.Range(0, bytes.Length)] ^= (byte)(1 << random.Range(0, 8));
        }

        // A flip can break a UTF-8 sequence, and decoding then puts U+FFFD in its place.
        return Encoding.UTF8.GetString(bytes);
    }

    /// <summary>
    /// Yields characters rather than bytes, half of them JSON punctuation. The 11 is the length of
    /// that literal and must change with it.
    /// </summary>
    private string RandomBytes(int count) =>
        string.Concat(Enumerable.Range(0, count).Select(_ => random.Chance(0.5f)
            ? "{}[]:,\"0-.e"[random.Range(0, 11)]
            : (char)random.Range(1, 0x3000)));

    private string Delete(string text)
    {
        var at = random.Range(0, text.Length);
        // The cap keeps Remove inside the text: five characters from the end, a draw of 20 removes
        // five.
        return text.Remove(at, Math.Min(random.Range(1, 40), text.Length - at));
    }

    private string WithHostileValues(string text)
    {
        var file = JsonNode.Parse(text)!;
        for (var changes = random.Range(1, 4); changes > 0; changes--)
        {
            // Listed afresh for each change, because the previous replacement may have detached a
            // whole subtree. The root is not in the list, having no parent to be replaced in.
            var nodes = Descendants(file).ToList();
            var value = random.Chance(0.05f) ? longText : random.Pick(Hostile);
            // Parsed anew each time, since a JsonNode can have only one parent.
            nodes[random.Range(0, nodes.Count)].ReplaceWith(JsonNode.Parse(value));
        }

        return file.ToJsonString();
    }

    private string WithoutKey(string text)
    {
        var file = JsonNode.Parse(text)!;
        // The root is among the candidates. If an empty object is picked, nothing is removed.
        if (random.Pick(Objects(file).ToList()) is { Count: > 0 } record)
        {
            record.RemoveAt(random.Range(0, record.Count));
        }

        return file.ToJsonString();
    }

    /// <summary>A key written twice, the second time with another value. Readers differ on which one wins.</summary>
    private string WithDoubledKey(string text)
    {
        var file = JsonNode.Parse(text)!;
        var record = random.Pick(Objects(file).ToList());
        if (record.Count == 0)
        {
            return text;
        }

        var key = record.GetAt(random.Range(0, record.Count)).Key;
        var marker = $"{Guid.Empty:N}";
        record[key + "\u0001"] = JsonValue.Create(marker);
        // Half the time the second value is hostile; otherwise it repeats the present one.
        var second = random.Chance(0.5f) ? random.Pick(Hostile) : record[key]?.ToJsonString() ?? "null";
        return file.ToJsonString()
            .Replace($"\"{key}\\u0001\":{JsonValue.Create(marker).ToJsonString()}", $"\"{key}\":{second}");
    }

    private static IEnumerable<JsonObject> Objects(JsonNode node) =>
        Descendants(node).Prepend(node).OfType<JsonObject>();

    /// <summary>
    /// Walks depth first, parents before children, without the node itself. OfType drops JSON
    /// nulls, so {"a":[1,null]} gives the array and then 1. The walk is lazy, so callers make a
    /// list before they change the tree.
    /// </summary>
    private static IEnumerable<JsonNode> Descendants(JsonNode node) =>
        ((node as JsonObject)?.Select(entry => entry.Value) ?? (node as JsonArray) ?? [])
        .OfType<JsonNode>()
        .SelectMany(child => Descendants(child).Prepend(child));
}
