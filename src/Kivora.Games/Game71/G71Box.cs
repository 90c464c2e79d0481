namespace Kivora.Games.Game71;

/// <summary>A cup on the table, and the ball that may lie under it. The ball stays in place; the cup lifts off it.</summary>
public sealed class G71Box : Component
{
    private const float LiftHeight = 200;
    private const float LiftSeconds = 0.2f;
    private const float DropAfter = 1;
    private const float WobbleDegrees = 5;
    private const float WobbleSeconds = 0.08f;
    private const int WobbleRoundTrips = 3;

    private int _zIndex = -1;

    /// <summary>The cup, which lifts and drops.</summary>
    public Node box { get; internal set; } = null!;

    /// <summary>The ball, which the cup covers while it is down.</summary>
    public Node ball { get; internal set; } = null!;

    /// <summary>What a tap on the cup answers; none while the cup may not be tapped.</summary>
    public Action<bool>? OnClickHandler { get; set; }

    public bool hasBall { get; private set; }

    /// <summary>Whether the cup stands off the table.</summary>
    public bool IsLifted => box.LocalPosition.Y > LiftHeight / 2;

    public void ResetUI()
    {
        OnClickHandler = null;
        if (_zIndex < 0)
            _zIndex = Node.SiblingIndex;
        Node.SiblingIndex = _zIndex;
        hasBall = false;
        ball.Active = false;
        box.CancelTweens();
        box.Angle = 0;
        box.LocalPosition = Vector2.Zero;
    }

    public void SetData(bool hasBall)
    {
        ResetUI();
        this.hasBall = hasBall;
        ball.Active = hasBall;
    }

    /// <summary>A cup with a ball lifts, shows the ball, and drops over it again.</summary>
    public void ShowBall()
    {
        if (!hasBall)
            return;
        box.CancelTweens();
        OnClickHandler = null;
        Lift();
        Drop();
    }

    public void OnClick()
    {
        if (OnClickHandler is not { } handler)
            return;
        box.CancelTweens();
        Lift();
        if (!hasBall)
        {
            box.RotateTo(WobbleDegrees, WobbleSeconds).PingPong(WobbleRoundTrips);
            Drop();
        }
        OnClickHandler = null;
        handler(hasBall);
    }

    private void Lift() => box.MoveLocalYTo(LiftHeight, LiftSeconds).Ease(Ease.OutQuint);

    private void Drop() => box.MoveLocalYTo(0, LiftSeconds).Delay(DropAfter).Ease(Ease.InQuint);
}
