namespace Kivora.Games.Game42;

/// <summary>An element that rides the belt from left to right until the child drags it into its bin.</summary>
public sealed class G42Element : GamePiece
{
    /// <summary>How far an element rides, from the belt's start to beyond its end.</summary>
    public const float Crossing = 1620;

    private const float GrowSeconds = 0.2f;
    private const float MoveDelay = 0.15f;
    private const float BackSeconds = 0.3f;
    private const float JumpSeconds = 0.08f;

    private float timeOnDrag;

    public Image picture { get; internal set; } = null!;
    public OverlapDrag Drag { get; internal set; } = null!;

    /// <summary>The colour, pattern and shape digits.</summary>
    public string code { get; private set; } = "000";

    public int index { get; private set; }

    /// <summary>The place on the belt where the element was, or where it would be now had it not been taken off.</summary>
    public Vector2 firstStartPosition { get; private set; }

    /// <summary>Called when the element is dropped into a bin.</summary>
    public Action<G42Element, G42UpperElement>? ButtonClickAction { get; set; }

    /// <summary>Called when the element has ridden off the end of the belt.</summary>
    public Action<G42Element>? ButtonOutScreen { get; set; }

    public bool IsDragging => Drag.IsDragging;

    /// <summary>The belt's speed in units a second.</summary>
    private float Pace => Crossing / (speed * 1.5f);

    private float speed = 6;

    public void SetData(string elementCode, int elementIndex, float speedRate, Node bins)
    {
        (code, index, speed) = (elementCode, elementIndex, speedRate);
        picture.Sprite = GameAssets.Sprite(elementCode);
        Drag.Bins = bins;
    }

    /// <summary>Comes onto the belt at a place: grows, and sets off a moment later.</summary>
    public void Enter(Vector2 place)
    {
        Node.Active = true;
        Node.LocalPosition = firstStartPosition = place;
        Node.Scale = new Vector2(0.01f);
        Node.ScaleTo(1, GrowSeconds);
        Node.After(MoveDelay, MoveObject);
    }

    /// <summary>Rides on to the end of the belt at its pace.</summary>
    public void MoveObject()
    {
        var left = Crossing - Node.LocalPosition.X;
        Node.MoveLocalXTo(Crossing, Math.Max(left, 0) / Pace).Then(RodeOff);
    }

    /// <summary>Goes back from a bin that did not take it to its place on the belt, which has moved on meanwhile.</summary>
    public void WrongAction() => BackToTheBelt();

    public bool CanBegin() => IsPlaying && Node.Active && ButtonClickAction is not null;

    public void Picked()
    {
        Node.CancelTweens();
        Node.Scale = Vector2.One;
        timeOnDrag = 0;
        firstStartPosition = Node.LocalPosition;
    }

    /// <summary>Let go over a bin: the element jumps into it and the game judges.</summary>
    public void Dropped(DropBin bin)
    {
        Node.MoveTo(bin.Node.Position, JumpSeconds);
        ButtonClickAction?.Invoke(this, bin.Node.Get<G42UpperElement>());
    }

    protected override void OnPlayFrame()
    {
        if (Drag.IsDragging)
            timeOnDrag += Time.Delta;
    }

    private void BackToTheBelt()
    {
        firstStartPosition += new Vector2((timeOnDrag + BackSeconds) * Pace, 0);
        Node.MoveLocalTo(firstStartPosition, BackSeconds)
            .Then(() =>
            {
                if (firstStartPosition.X > Crossing)
                    RodeOff();
                else
                    MoveObject();
            });
    }

    /// <summary>Let go away from every bin, or taken away by a pause: back to the belt.</summary>
    public void Missed() => BackToTheBelt();

    private void RodeOff() => ButtonOutScreen?.Invoke(this);
}
