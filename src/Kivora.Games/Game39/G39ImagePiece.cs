namespace Kivora.Games.Game39;

/// <summary>One piece of the cut picture.</summary>
public sealed class G39ImagePiece : Component
{
    public Image picture { get; internal set; } = null!;

    /// <summary>Its number in reading order: where it belongs.</summary>
    public int index { get; private set; }

    public void SetData(Sprite piece, int number)
    {
        picture.Sprite = piece;
        index = number;
    }

    public void Disappear() => this.After(0.5f, Node.Destroy);
}
