using System.Reflection.PortableExecutable;

namespace Platform.Ui;

/// <summary>Takes the files of the Inter typeface (SIL Open Font License 1.1) out of the package assembly they are shipped in.</summary>
internal static class InterPackage
{
    public static byte[] Read(string fileName)
    {
        using var package = new PEReader(typeof(InterPackage).Assembly.GetManifestResourceStream("InterPackage")!);
        var resources = package.PEHeaders.CorHeader!.ResourcesDirectory;
        var block = package.GetSectionData(resources.RelativeVirtualAddress).GetContent(0, resources.Size);
        using var reader = new BinaryReader(new MemoryStream([.. block], writable: false));

        // The one resource: its length, the index's length, then the index (a version, a count, an entry per file) and the files.
        reader.ReadInt32();
        var filesStart = 2 * sizeof(int) + reader.ReadInt32();
        reader.ReadInt32();
        for (var remaining = reader.ReadInt32(); remaining > 0; remaining--)
        {
            var (path, offset, size) = (reader.ReadString(), reader.ReadInt32(), reader.ReadInt32());
            if (path == $"/Assets/{fileName}")
            {
                return block.AsSpan(filesStart + offset, size).ToArray();
            }
        }

        throw new FileNotFoundException($"The font package has no {fileName}.");
    }
}
