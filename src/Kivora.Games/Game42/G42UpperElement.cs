namespace Kivora.Games.Game42;

/// <summary>A bin above the belt, showing the one colour, pattern or shape that belongs in it.</summary>
public sealed class G42UpperElement : Component
{
    private const float GrowSeconds = 0.3f;

    public Image contentImage { get; internal set; } = null!;
    public DropBin Bin { get; internal set; } = null!;

    /// <summary>The criterion of the board.</summary>
    public int type { get; private set; }

    /// <summary>The index of the bin's value among the criterion's values.</summary>
    public int index => Bin.Index;

    public void SetData(string picture, int criterion, int valueIndex)
    {
        contentImage.Sprite = GameAssets.Sprite(picture);
        (type, Bin.Index) = (criterion, valueIndex);
        Node.Scale = new Vector2(0.01f);
        Node.ScaleTo(1, GrowSeconds).Ease(Ease.InExpo);
    }
}
