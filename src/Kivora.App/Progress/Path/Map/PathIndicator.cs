namespace Kivora.App.Progress;

/// <summary>The pin that bobs above the level to be played next. It leans aside where it would cover the way on.</summary>
public sealed class PathIndicator : Component
{
    /// <summary>How far the middle of the pin's round head lies above its own.</summary>
    internal const float HeadHeight = 19;

    private const float Distance = 175;
    private const float BobHeight = 15;
    private const float BobSeconds = 0.5f;
    private const float MoveDelay = 1;
    private const float MoveSeconds = 1.3f;

    /// <summary>Seen from its stone, the pin stands at least this many degrees from the next one.</summary>
    private const float Clearance = 46;

    private const float Upright = 90;

    private Tween bobbing;
    private Tween journey;

    public Action? didClickPointer { get; set; }

    /// <summary>The sign on the pin's head, which stays level.</summary>
    public Node Sign { get; internal set; } = null!;

    /// <summary>Grows into view above a level.</summary>
    public void AppearAt(PathLevel level)
    {
        var lean = LeanAt(level);
        Sign.Turned(-lean);
        Node.At(PlaceAt(level, lean)).Turned(lean).Scaled(0).ScaleTo(1, 1).Ease(Ease.OutBack).Then(Bob);
    }

    public void MoveOnTo(PathLevel level, Action arrived)
    {
        bobbing.Cancel();
        journey.Cancel();
        var lean = LeanAt(level);
        Node.RotateTo(lean, MoveSeconds).Delay(MoveDelay).Ease(Ease.OutBack);
        Sign.RotateTo(-lean, MoveSeconds).Delay(MoveDelay).Ease(Ease.OutBack);
        journey = Node.MoveAnchoredTo(PlaceAt(level, lean), MoveSeconds)
            .Delay(MoveDelay)
            .Ease(Ease.OutBack)
            .Then(() =>
            {
                Bob();
                arrived();
            });
    }

    public void DidClickPathIndicator() => didClickPointer?.Invoke();

    private static float LeanAt(PathLevel level)
    {
        var wayOn = float.RadiansToDegrees(MathF.Atan2(-level.WayOn.X, level.WayOn.Y));
        return MathF.Abs(wayOn) < Clearance ? wayOn - MathF.CopySign(Clearance, wayOn) : 0;
    }

    private static Vector2 PlaceAt(PathLevel level, float lean) =>
        level.Node.AnchoredPosition + Angles.Direction(Upright + lean) * Distance;

    private void Bob()
    {
        bobbing.Cancel();
        var outwards = Angles.Direction(Upright + Node.Angle);
        bobbing = Node.MoveAnchoredTo(Node.AnchoredPosition + outwards * BobHeight, BobSeconds)
            .PingPong()
            .Stepped(Idle.StepsASecond);
    }
}
