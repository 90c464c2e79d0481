/*
 * Fills one Pack per source folder: pictures first, then texts, data and the tools' further kinds
 * of source, then whatever the folder's generators add. Variants are read by the same method,
 * recursively, and their assets are hung on the parent's pack. ContentPlan calls Read from several
 * threads at once, so the reader keeps no state that changes.
 */
namespace Kivora.Packer;

/// <summary>Reads every kind of source in a folder and runs its generators.</summary>
sealed class FolderReader(Toolset tools, IReadOnlyList<Generator> generators)
{
    readonly ILookup<string?, Generator> generatorsByFolder = generators.ToLookup(generator =>
        Path.GetDirectoryName(generator.File)
    );

    public Pack Read(SourceFolder folder)
    {
        var pack = new Pack(tools, folder);
        ReadPictures(pack);
        TextFiles.Read(pack);
        foreach (var file in folder.Files("data", "*.json"))
            pack.Data(Path.GetFileNameWithoutExtension(file), Json.Read<JsonNode>(file), file);
        pack.Assets.AddRange(tools.Kinds.SelectMany(kind => kind.Read(folder)));
        // Generators run after the folder's own files are read, so they find those already in the
        // pack.
        foreach (var generator in generatorsByFolder[folder.FullPath])
            Run(generator, pack);
        foreach (var (name, variantFolder) in SourceTree.Variants(folder))
        {
            var variant = Read(variantFolder);
            // A name that the variant's scope lacks is looked for in the parent's, so a variant
            // need only hold what differs.
            variant.Scope.Fallbacks.Add(pack.Scope);
            pack.Variant(name).Assets.AddRange(variant.Assets);
        }
        return pack;
    }

    static void ReadPictures(Pack pack)
    {
        foreach (var file in pack.Folder.Files("art", "*.svg"))
            pack.Picture(Path.GetFileNameWithoutExtension(file), File.ReadAllText(file), file);

        var list = pack.Folder.PathOf("pictures.json");
        foreach (var (name, entry) in pack.Folder.ReadObject(list) ?? [])
            pack.Picture(name, PictureLine.Markup(entry, list), list);
    }

    static void Run(Generator generator, Pack pack)
    {
        try
        {
            generator.Run(pack);
        }
        catch (Exception e) when (e is not SourceException)
        {
            // The whole exception text is kept, as the stack trace shows where in the generator it
            // failed; a SourceException already names its file and passes unchanged.
            throw new SourceException(generator.File, e.ToString());
        }
    }
}
