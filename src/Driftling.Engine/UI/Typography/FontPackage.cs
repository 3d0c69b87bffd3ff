using System.Reflection.PortableExecutable;
using SkiaSharp;

namespace Driftling.Engine.UI;

/// <summary>Reads the typefaces out of the embedded font package, without loading any of its code.</summary>
internal static class FontPackage
{
    private const string ResourceName = "Inter.package";

    public static SKTypeface Load(FontWeight weight)
    {
        using Stream package = typeof(FontPackage).Assembly.GetManifestResourceStream(ResourceName)
            ?? throw new InvalidOperationException("The font package was not embedded.");
        SeekArchive(package);
        using BinaryReader reader = new(package);
        int indexLength = reader.ReadInt32();
        long filesStart = package.Position + indexLength;
        _ = reader.ReadInt32(); // The index's version.
        for (int remaining = reader.ReadInt32(); remaining > 0; remaining--)
        {
            (string path, int offset, int size) = (reader.ReadString(), reader.ReadInt32(), reader.ReadInt32());
            if (path.EndsWith($"/Inter-{weight}.ttf", StringComparison.Ordinal))
            {
                package.Position = filesStart + offset;
                using SKData data = SKData.CreateCopy(reader.ReadBytes(size));
                return SKTypeface.FromData(data);
            }
        }

        throw new InvalidDataException($"The font package has no {weight} cut.");
    }

    /// <summary>The package is an assembly with a single resource: a length, then an archive of font files.</summary>
    private static void SeekArchive(Stream package)
    {
        PEHeaders headers = new(package);
        if (headers.CorHeader is null
            || !headers.TryGetDirectoryOffset(headers.CorHeader.ResourcesDirectory, out int start))
        {
            throw new InvalidDataException("The font package holds no resources.");
        }

        package.Position = start + sizeof(int);
    }
}
