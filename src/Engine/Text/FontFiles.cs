using System.IO;
using System.Reflection.Metadata;
using System.Reflection.PortableExecutable;

namespace Brindlecove.Engine.Text;

/// <summary>Reads font files out of the library that carries them, which is embedded whole and never loaded.</summary>
internal static class FontFiles
{
    public static byte[] Read(string fileName)
    {
        using var archive = new BinaryReader(new MemoryStream(ReadArchive()));
        var filesStart = sizeof(int) + archive.ReadInt32();
        _ = archive.ReadInt32();
        for (var left = archive.ReadInt32(); left > 0; left--)
        {
            var (path, offset, size) = (archive.ReadString(), archive.ReadInt32(), archive.ReadInt32());
            if (Path.GetFileName(path) != fileName)
                continue;
            archive.BaseStream.Position = filesStart + offset;
            return archive.ReadBytes(size);
        }
        throw new InvalidDataException($"There is no font file named {fileName}.");
    }

    // The library's one resource: the index's length, the index (a version, a count and the entries), then the files.
    private static byte[] ReadArchive()
    {
        using var library = new PEReader(typeof(FontFiles).Assembly.GetManifestResourceStream("Typefaces")!);
        var metadata = library.GetMetadataReader();
        var offset = (int)metadata.GetManifestResource(metadata.ManifestResources.Single()).Offset;
        var resources = library.PEHeaders.CorHeader!.ResourcesDirectory.RelativeVirtualAddress;
        var reader = library.GetSectionData(resources + offset).GetReader();
        return reader.ReadBytes(reader.ReadInt32());
    }
}
