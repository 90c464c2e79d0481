namespace Kivora.Engine;

/// <summary>The weights of the typeface, from the lightest.</summary>
public enum FontWeight
{
    Bold,
    ExtraBold,
    Black,
}
