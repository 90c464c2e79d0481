namespace Kivora.Games.Game56;

/// <summary>A ceramic box whose lid slides aside to show a gem or an empty inside, and which breaks when hit.</summary>
public sealed class G56Ceramic : Component
{
    /// <summary>The box as drawn; the board scales <see cref="Art"/> to its cell.</summary>
    public const float Size = 210;

    /// <summary>The inside that the lid covers, and how far the lid slides and the pieces fall.</summary>
    public const float Window = 180;

    private const float SlideSeconds = 0.5f;
    private const float OpenDelay = 0.2f;
    private const float FallSeconds = 1;
    private const float ResetCloseAfter = 1;
    private const float UntouchedResetSeconds = 2;

    // Three of the six pieces fall, in one of these patterns, numbered from 1.
    private static readonly int[][] FallPatterns =
    [
        [4, 5, 6],
        [4, 2, 6],
        [5, 4, 1],
    ];

    public Node Art { get; internal set; } = null!;
    public Node Back { get; internal set; } = null!;
    public Node Full { get; internal set; } = null!;
    public Node Empty { get; internal set; } = null!;
    public List<Node> Broken { get; } = [];

    public Action<G56Ceramic>? OnClicked { get; set; }

    /// <summary>Whether this round leaves the box empty.</summary>
    public bool isEmpty { get; private set; }

    public int id { get; private set; }
    public bool broken { get; private set; }

    /// <summary>Whether the lid stands open, as far as the child can see.</summary>
    public bool IsOpen => Back.Active && Back.LocalPosition.X <= -Window / 2;

    public void SetData(bool empty, int boxId)
    {
        (isEmpty, id) = (empty, boxId);
        Full.Active = !empty;
        Empty.Active = empty;
        Back.Active = true;
        Back.LocalPosition = Vector2.Zero;
        foreach (var piece in Broken)
            piece.Active = false;
    }

    public void OpenAnim(Action opened) =>
        Back.MoveLocalXTo(-Window, SlideSeconds).Delay(OpenDelay).Ease(Ease.OutCubic).Then(opened);

    /// <summary>Slides the lid aside to show the gem inside, unfound.</summary>
    public void ShowGem() => Back.MoveLocalXTo(-Window, SlideSeconds).Ease(Ease.OutCubic);

    public void CloseAnim() => Back.MoveLocalXTo(0, SlideSeconds).Ease(Ease.OutCubic);

    public void BreakAnim()
    {
        broken = true;
        Back.Active = false;
        foreach (var piece in Broken)
            piece.Active = true;
        foreach (var number in FallPatterns[Node.World.Random.Range(0, FallPatterns.Length)])
            Broken[number - 1].MoveLocalYTo(-Window, FallSeconds).Ease(Ease.InQuad);
    }

    /// <summary>Closes the box for the next round: a gem that was not found is shown first.</summary>
    public void ResetAnim(Action? done)
    {
        if (!broken && isEmpty)
        {
            if (done is not null)
                this.After(UntouchedResetSeconds, done);
            return;
        }
        if (!broken)
            ShowGem();
        this.After(
            ResetCloseAfter,
            () =>
            {
                Back.CancelTweens();
                Back.LocalPosition = new Vector2(-Window, 0);
                Back.Active = true;
                Back.MoveLocalXTo(0, SlideSeconds)
                    .Ease(Ease.OutCubic)
                    .Then(() =>
                    {
                        foreach (var piece in Broken)
                        {
                            piece.CancelTweens();
                            piece.Active = false;
                            piece.LocalPosition = Vector2.Zero;
                        }
                        broken = false;
                        done?.Invoke();
                    });
            }
        );
    }

    public void Clicked()
    {
        if (!broken)
            OnClicked?.Invoke(this);
    }
}
