namespace Kivora.Games.Game146;

/// <summary>
/// Colour by numbers against the clock: the child picks a numbered colour on the palette and taps the parts of the
/// picture that carry its number. A part of another number counts a wrong tap and stays as it was. The game ends when
/// the picture is finished or the time is up.
/// </summary>
public sealed class Game146SceneController : StandardGameScene<Game146GameManager>
{
    private const float EndAfter = 0.5f;
    private const float CrossSize = 110;

    /// <summary>The pictures, picture n at n - 1; all hidden but the one of the game.</summary>
    public IReadOnlyList<Node> pictures { get; internal set; } = [];

    /// <summary>The palette, colour n at n - 1; the second child of each is the ring that marks it picked.</summary>
    public IReadOnlyList<SlabButton> paintColors { get; internal set; } = [];

    /// <summary>The parts of the picture on show.</summary>
    public List<G146Picture> parts { get; } = [];

    public int _currentColor { get; private set; } = 1;
    public bool _isPaintFinished { get; private set; }

    /// <summary>Whether taps are taken now.</summary>
    public bool isInteractable => IsPlaying && !_isPaintFinished && parts.Count > 0;

    protected override GameSetup Setup =>
        new()
        {
            ColorCode = "#F9EEDCFF",
            StartPicture = "startscreen",
            // The start shows the apple: its red body, colour 5, is the first to pick.
            FirstMove = StartMove.Tap(
                540 + Game146Templates.PaletteColumnStep * 0.5f * 2,
                1460 - 0.5f * Game146Templates.PaletteTop
            ),
        };

    protected override void OnBoardArrived()
    {
        gm.CreateQuestion();
        ShowQuestion();
        StartClock();
        AllowPause();
    }

    /// <summary>A palette button: picks its colour, unless it is picked already.</summary>
    public void ColorSelect(int color)
    {
        if (color == _currentColor || !IsPlaying)
            return;
        GameAssets.Play("pick");
        Marker(_currentColor).Active = false;
        Marker(color).Active = true;
        _currentColor = color;
    }

    private Node Marker(int color) => paintColors[color - 1].Node.Children[1];

    private void ShowQuestion()
    {
        Marker(_currentColor).Active = true;
        var picture = pictures[gm.gvm.imageID - 1];
        picture.Active = true;
        // The first children are the parts; the picture's lines lie over them.
        foreach (var part in picture.Children.Take(gm.gvm.imageColors.Length).Select(child => child.Get<G146Picture>()))
        {
            parts.Add(part);
            if (gm.gvm.imageColors[G146Picture.GetPartID(part.image.Sprite!.Name) - 1] != 0)
                part.OnClickHandler = OnPartClicked;
        }
    }

    /// <summary>A tap on a numbered part: painted with the picked colour if its number is that colour's, else wrong.</summary>
    public void OnPartClicked(G146Picture part)
    {
        if (!isInteractable)
            return;
        var painted = gm.Paint(part.PartID, _currentColor);
        if (painted is null)
            return;
        if (painted == false)
        {
            GameAssets.PlayVerdict(false);
            // The cross stands beside the number it judges, which stays readable, over every part of the picture.
            var beside = new Vector2(part.imageNumber!.TextRect.Right + CrossSize / 2, 0);
            Feedback.Verdict(part.Node.Parent!, false, size: CrossSize, offset: OnPicture(part) + beside);
            Feedback.Reveal(paintColors[part.Color - 1]);
            return;
        }
        GameAssets.Play("ding");
        part.Paint(G146Pictures.Colors[_currentColor - 1].ToColor());
        Feedback.Sparkle(part.Node.Parent!, 90, OnPicture(part));
        if (!gm.IsPaintFinished())
            return;
        _isPaintFinished = true;
        Feedback.Confetti(gameBoard);
        gm.MarkEnd();
        gm.Finish(EndAfter);
    }

    /// <summary>Where a part's number stands on its picture.</summary>
    private static Vector2 OnPicture(G146Picture part) =>
        part.Node.LocalPosition + part.imageNumber!.Node.LocalPosition;
}
