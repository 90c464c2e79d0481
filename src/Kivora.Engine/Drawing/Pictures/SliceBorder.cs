namespace Kivora.Engine;

/// <summary>The margins of a picture, in screen units, that keep their size while its middle stretches.</summary>
public readonly record struct SliceBorder(float Left, float Top, float Right, float Bottom)
{
    public SliceBorder(float all)
        : this(all, all, all, all) { }
}
