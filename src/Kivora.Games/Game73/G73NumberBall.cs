namespace Kivora.Games.Game73;

/// <summary>A numbered ball that falls into the pile, is picked out with a tap, and bursts or shakes as its pair is judged.</summary>
public sealed class G73NumberBall : Component
{
    private const float NudgeDelay = 0.13f;
    private const int LeastNudge = 15;
    private const int MostNudge = 35;
    private const int LeastPush = 50;
    private const int MostPush = 150;
    private const float HighlightSeconds = 5;
    private const float ShakeTilt = 5;
    private const float ShakeSeconds = 0.05f;
    private const int ShakeLoops = 4;

    /// <summary>How many colours a ball of each number comes in; none belongs to a number.</summary>
    public const int Looks = 5;

    public int Number { get; private set; }
    public bool isSelected { get; set; }

    /// <summary>Asks the screen to take the ball into a pair; the screen marks it selected only if it takes it.</summary>
    public Action<G73NumberBall>? OnButtonClickSelected { get; set; }

    public Action<G73NumberBall>? OnButtonClickUnSelected { get; set; }

    public Image face { get; internal set; } = null!;
    public Body2D body { get; internal set; } = null!;

    /// <summary>The ring that turns round the ball while it is picked.</summary>
    public Node selectedObject { get; internal set; } = null!;

    /// <summary>The face that wobbles while the ball shakes, so that the body keeps still.</summary>
    public Image ShakeObject { get; internal set; } = null!;

    public void SetData(int number, Sprite? sprite)
    {
        Number = number;
        face.Sprite = sprite;
        this.After(NudgeDelay, Nudge);
    }

    /// <summary>
    /// Bound to the ball's button: picks the ball, or lets it go if it is picked. A tap that the screen turns down
    /// leaves the ball as it was, so that the child's next tap still picks it.
    /// </summary>
    public void ButtonClick()
    {
        if (OnButtonClickSelected is null && Node.FindAbove<Game73SceneController>() is { } game)
        {
            OnButtonClickSelected = game.OnButtonClickSelected;
            OnButtonClickUnSelected = game.OnButtonClickUnSelected;
        }
        if (Number == 0 && NumberOn(face.Sprite) is { } shown)
            Number = shown;
        if (isSelected)
            OnButtonClickUnSelected?.Invoke(this);
        else
            OnButtonClickSelected?.Invoke(this);
    }

    /// <summary>The picture of a ball: its number, then which of the colours it wears.</summary>
    public static string SpriteName(int number, int look) => $"{number}-{look}";

    /// <summary>The number that a ball's picture shows, read from the picture's name.</summary>
    public static int? NumberOn(Sprite? sprite) =>
        int.TryParse(sprite?.Name.Split('-')[0], out var number) ? number : null;

    public void Selected()
    {
        selectedObject.Active = true;
        selectedObject.Angle = 0;
        selectedObject.RotateTo(360, HighlightSeconds).PingPong();
    }

    public void UnSelected()
    {
        selectedObject.CancelTweens();
        selectedObject.Active = false;
    }

    public void Shake()
    {
        UnSelected();
        ShakeObject.Sprite = face.Sprite;
        ShakeObject.Node.Active = true;
        face.Node.Hidden = true;
        ShakeObject.Node.Angle = ShakeTilt;
        ShakeObject
            .Node.RotateTo(-2 * ShakeTilt, ShakeSeconds)
            .PingPong(ShakeLoops)
            .Ease(Ease.InBounce)
            .Then(() =>
            {
                ShakeObject.Node.Angle = 0;
                ShakeObject.Node.Active = false;
                face.Node.Hidden = false;
            });
    }

    /// <summary>Takes the ball away, with every tween of its own.</summary>
    public void CallDest()
    {
        Node.CancelTweens(withChildren: true);
        Node.Destroy();
    }

    // A small step and push sideways, so that balls from one spawn point do not stack up in a column.
    private void Nudge()
    {
        Node.LocalPosition += new Vector2(Random.Range(LeastNudge, MostNudge), 0);
        var push = Random.Range(LeastPush, MostPush);
        body.AddForce(new Vector2(Random.Range(0, 10) % 2 == 1 ? push : -push, 0));
    }
}
