namespace Kivora.Games.Game14;

/// <summary>A tile with a shape of one colour and pattern, which takes one tap a question.</summary>
public sealed class G14OptionButton : Component
{
    private const float GrowSeconds = 0.4f;
    private const float LeaveSeconds = 0.12f;
    private const float MarkShare = 0.42f;
    private const float BorderWidth = 10;
    private const float BorderCorner = 40;

    private Node? mark;
    private Node? border;

    public SlabButton face { get; internal set; } = null!;
    public Image itemImage { get; internal set; } = null!;
    public Action<G14OptionButton>? OnClickHandler { get; set; }

    /// <summary>The tile's name: its colour, pattern and shape digits.</summary>
    public string imageName { get; private set; } = "";

    public bool isRight { get; private set; }

    /// <summary>Whether it has been tapped and judged in this question.</summary>
    public bool isSelected { get; private set; }

    /// <summary>Whether it shows a tile that may be tapped.</summary>
    public bool IsEnabled { get; private set; }

    private float MarkSize => Node.Width * MarkShare;
    private Vector2 MarkPlace => Node.Size * new Vector2(0.3f, 0.28f);

    public void Reset()
    {
        itemImage.CancelTweens();
        itemImage.Node.Scale = Vector2.Zero;
        Node.CancelTweens();
        Node.Angle = 0;
        mark?.Destroy();
        border?.Destroy();
        mark = border = null;
        IsEnabled = isRight = isSelected = false;
    }

    public void SetData(string name, bool isCorrect)
    {
        imageName = name;
        itemImage.Sprite = GameAssets.Sprite(name);
        itemImage.ScaleTo(1, GrowSeconds).Ease(Ease.OutBack);
        IsEnabled = true;
        isRight = isCorrect;
    }

    public void OnClick()
    {
        if (IsEnabled)
            OnClickHandler?.Invoke(this);
    }

    /// <summary>Takes the tap that the board has accepted: from now on the tile is done with for this question.</summary>
    public void Take()
    {
        IsEnabled = false;
        isSelected = true;
    }

    /// <summary>The picture leaves the tile for the puppets, and a tick stays in its place.</summary>
    public void SetAsCorrect()
    {
        itemImage.ScaleTo(0, LeaveSeconds);
        mark = Feedback.Mark(this, isRight: true, MarkSize);
    }

    public void SetAsWrong()
    {
        mark = Feedback.Mark(this, isRight: false, MarkSize, MarkPlace);
        this.ShakeNo();
    }

    /// <summary>Shows a right tile that the child did not find, with a red border.</summary>
    public void ShowMissed()
    {
        var frame = Ui.Box(Palette.Stop.Face, Node.Width, Node.Height, BorderCorner).Named("WrongBorder");
        frame.Hollow = true;
        frame.StrokeWidth = BorderWidth;
        frame.StrokeColor = Palette.Stop.Face;
        border = Node.Add(frame).Node;
    }
}
