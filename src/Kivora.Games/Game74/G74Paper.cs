namespace Kivora.Games.Game74;

/// <summary>A card with a word on it, which the child drags onto the book of the word's class.</summary>
public sealed class G74Paper : Component
{
    private const float GrowSeconds = 0.3f;
    private const float VanishSeconds = 0.25f;

    public Text label { get; internal set; } = null!;
    public OverlapDrag Drag { get; internal set; } = null!;

    /// <summary>The card's place in the order dealt.</summary>
    public int index { get; private set; }

    public string content { get; private set; } = "";

    /// <summary>The name of the word's class.</summary>
    public string GroupName { get; private set; } = "";

    /// <summary>Whether the card is still on the board, and not placed.</summary>
    public bool IsFree => Node.IsAlive && !isPlaced;

    private bool isPlaced;

    /// <summary>Called when the card is dropped onto a book.</summary>
    public Action<G74Paper, G74Book>? ButtonClickAction { get; set; }

    public void SetData(int dealt, string word, string group)
    {
        (index, content, GroupName) = (dealt, word, group);
        label.Value = GameAssets.Upper(word);
        Node.Scale = Vector2.Zero;
        Node.ScaleTo(1, GrowSeconds).Ease(Ease.OutBack);
    }

    public void Dropped(DropBin bin) => ButtonClickAction?.Invoke(this, bin.Node.Get<G74Book>());

    /// <summary>Goes into the book and is gone.</summary>
    public void CorrectAnimation(G74Book book)
    {
        isPlaced = true;
        Node.MoveTo(book.Node.Position, VanishSeconds).Ease(Ease.InCubic);
        Node.ScaleTo(0, VanishSeconds).Ease(Ease.InBack).Then(Node.Destroy);
    }

    /// <summary>Shakes and goes back to its place.</summary>
    public void WrongAnimation()
    {
        Drag.FlyBack();
        Node.ShakeNo();
    }
}
