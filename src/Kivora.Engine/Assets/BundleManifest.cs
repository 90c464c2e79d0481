using System.Text.Json;
using System.Text.Json.Serialization;

namespace Kivora.Engine;

/// <summary>A bundle's table of contents: its own name, and each asset with the zip entry that holds it.</summary>
internal sealed record BundleManifest(
    string Name,
    Dictionary<string, BundleManifest.Picture>? Pictures = null,
    Dictionary<string, BundleManifest.Sound>? Sounds = null,
    Dictionary<string, BundleManifest.TextFile>? Texts = null
)
{
    internal sealed record Picture(string File, float Width, float Height, float[]? Border = null, bool Opaque = false);

    internal sealed record Sound(string File, float Seconds);

    internal sealed record TextFile(string File);
}

/// <summary>Reads manifests and catalogs, refusing any that lack a member.</summary>
[JsonSourceGenerationOptions(
    JsonSerializerDefaults.Web,
    RespectNullableAnnotations = true,
    RespectRequiredConstructorParameters = true
)]
[JsonSerializable(typeof(BundleManifest))]
[JsonSerializable(typeof(ContentCatalog))]
internal sealed partial class ContentJson : JsonSerializerContext;
