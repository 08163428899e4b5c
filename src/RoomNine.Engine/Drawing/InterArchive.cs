/*
 * Finds a typeface by the end of its path in an archive that sits inside a managed library, itself
 * a resource of this assembly. ReadArchive parses the library as a PE file and copies out the
 * first resource whose name starts with '!'. Load then walks the index at the front of those bytes
 * until a path matches. Nothing is cached, so each call reads the archive again.
 */
using System.Reflection.Metadata;
using System.Reflection.PortableExecutable;
using SkiaSharp;

namespace RoomNine.Engine;

/// <summary>Takes typefaces out of the embedded library that they come in, without loading its code.</summary>
internal static class InterArchive
{
    public static SKTypeface Load(string fileName)
    {
        using var reader = new BinaryReader(new MemoryStream(ReadArchive()));
        // The first integer leaves itself out of its count, hence the extra 4: a value of 100 puts
        // the data at byte 104, and the index's offsets count from there.
        long dataStart = reader.ReadInt32() + sizeof(int);
        _ = reader.ReadInt32(); // The version of the index.
        for (int remaining = reader.ReadInt32(); remaining > 0; remaining--)
        {
            string path = reader.ReadString();
            int offset = reader.ReadInt32();
            int size = reader.ReadInt32();
            if (path.EndsWith(fileName, StringComparison.Ordinal))
            {
                reader.BaseStream.Position = dataStart + offset;
                using SKData data = SKData.CreateCopy(reader.ReadBytes(size));
                return SKTypeface.FromData(data);
            }
        }

        throw new FileNotFoundException("The typeface is not in its archive.", fileName);
    }

    private static byte[] ReadArchive()
    {
        using var library = new PEReader(typeof(InterArchive).Assembly.GetManifestResourceStream("Inter")!);
        MetadataReader metadata = library.GetMetadataReader();
        ManifestResource archive = metadata.ManifestResources.Select(metadata.GetManifestResource)
            .First(resource => metadata.GetString(resource.Name).StartsWith('!'));
        int resources = library.PEHeaders.CorHeader!.ResourcesDirectory.RelativeVirtualAddress;
        // A manifest resource is stored as a 4-byte length followed by its content, so the length
        // is read first.
        BlobReader bytes = library.GetSectionData(resources + (int)archive.Offset).GetReader();
        return bytes.ReadBytes(bytes.ReadInt32());
    }
}
