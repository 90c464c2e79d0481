namespace Kivora.Games.Game61;

/// <summary>A square piece of the picture, turned by whole quarter turns.</summary>
public sealed class G61Tile : Component
{
    public const float TurnSeconds = 0.1f;
    private const float QuarterTurn = 90;

    public Image Picture { get; internal set; } = null!;

    public Action<G61Tile>? clicked { get; set; }

    /// <summary>
    /// The quarter turns by which the tile stands away from upright, counted the other way from the taps: each tap takes
    /// one off. The count, not the drawn angle, says whether the tile is upright.
    /// </summary>
    public int QuarterTurns { get; private set; }

    public bool IsUpright => QuarterTurns == 0;

    public void SetData(Sprite? sprite, int quarterTurns)
    {
        Picture.Sprite = sprite;
        QuarterTurns = quarterTurns;
        Node.EulerAngles = Node.EulerAngles with { Z = QuarterTurn * quarterTurns };
    }

    public void OnClicked() => clicked?.Invoke(this);

    /// <summary>Turns a quarter clockwise, and settles on the exact angle of its new count.</summary>
    public void TurnClockwise(Action onComplete)
    {
        var from = QuarterTurns;
        QuarterTurns = (from + 3) % 4;
        this.RotateTo(QuarterTurn * (from - 1), TurnSeconds)
            .Then(() =>
            {
                Node.EulerAngles = Node.EulerAngles with { Z = QuarterTurn * QuarterTurns };
                onComplete();
            });
    }
}
