using Kivora.Games.Shared.Arithmetic;

namespace Kivora.Games.Game34;

/// <summary>A football that bears one operator's sign; it rolls in from the left and is kicked at the goal.</summary>
public sealed class G34Ball : Component
{
    private const float RollSeconds = 1;
    private const float RollTurn = -179.99f;
    private const float SignFade = 0.3f;

    private Vector2? startPos;

    /// <summary>The disc that carries the sign, and its label.</summary>
    public Node sign { get; internal set; } = null!;

    public Text signLabel { get; internal set; } = null!;
    public Shape signDisc { get; internal set; } = null!;

    /// <summary>The ball's operator: 0 difference, 1 sum, 2 quotient, 3 product.</summary>
    public int type { get; internal set; }

    public Operator Operator => G34Numbering.OfBallType(type);

    public Action<G34Ball>? OnClickHandler { get; set; }

    /// <summary>The place where the ball rests, taken when it first goes out.</summary>
    public Vector2 StartPos => startPos ?? Node.Position;

    public void ChangeOperator(int argument)
    {
        type = G34Numbering.BallTypeOf(G34Numbering.OfChange(argument));
        ShowSign();
    }

    public void HideOperator() => sign.Active = false;

    /// <summary>Marks the ball as the one that was right, after a wrong kick: its sign turns red.</summary>
    public void ShowRedOperator()
    {
        sign.Active = true;
        sign.Alpha = 1;
        signDisc.Color = Palette.Stop.Face;
        signLabel.Color = Color.White;
    }

    public void MoveToOutside()
    {
        startPos ??= Node.Position;
        Node.CancelTweens(withChildren: true);
        Node.Angle = 0;
        Node.Scale = Vector2.One;
        ShowSign();
        sign.Alpha = 0;
        Node.Position = new Vector2(-World.ScreenSize.X, StartPos.Y);
    }

    public void MoveToStart(int order)
    {
        Node.Active = true;
        var delay = order / 10f;
        Node.RotateTo(RollTurn, RollSeconds).Delay(delay);
        Node.MoveTo(StartPos, RollSeconds)
            .Delay(delay)
            .Then(() =>
            {
                sign.FadeTo(1, SignFade);
                Node.Angle = 0;
            });
    }

    public void OnClick() => OnClickHandler?.Invoke(this);

    private void ShowSign()
    {
        sign.Active = true;
        signDisc.Color = Color.White;
        signLabel.Color = Palette.Text;
        signLabel.Value = Operator.Sign();
    }
}
