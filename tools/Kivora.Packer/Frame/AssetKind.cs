namespace Kivora.Packer;

/// <summary>The sections of a bundle: WebP pictures, Ogg sounds and JSON texts.</summary>
public enum AssetKind
{
    Picture,
    Sound,
    Text,
}
