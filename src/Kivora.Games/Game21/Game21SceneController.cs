namespace Kivora.Games.Game21;

/// <summary>A colour word is written in an ink of another colour, or now and then the same; the child names the ink.</summary>
public sealed class Game21SceneController : StandardGameScene<Game21GameManager>
{
    private const float ButtonGap = 36;
    private const float ButtonHeight = 200;
    private const float LabelSize = 84;
    private const float ButtonsWidth = 860;
    private const float SingleColumnWidth = 600;
    private const float MarkSize = 120;
    private const float WordPopSeconds = 0.25f;

    /// <summary>How long the spot of a right tap outlives its board, as long as its sparkles show.</summary>
    private const float SpotSeconds = 1.1f;

    private bool isEnabled;

    public Text questionText { get; internal set; } = null!;
    public GridLayout grid { get; internal set; } = null!;

    /// <summary>Where the sparkles of a right tap stay a moment after its button has made way for the next board.</summary>
    public Node marks { get; internal set; } = null!;

    /// <summary>
    /// Where a wrongly tapped button leaves with its cross, behind the next board's buttons, so that the cross never
    /// covers a word of the next board.
    /// </summary>
    public Node leaving { get; internal set; } = null!;

    public ComboBar comboBar { get; internal set; } = null!;

    /// <summary>The buttons of the board on show.</summary>
    public List<G21OptionButton> buttons { get; } = [];

    /// <summary>Whether the board is up and waits for a tap.</summary>
    public bool IsChoosing => isEnabled && buttons.Count > 0 && buttons.TrueForAll(button => button.IsEnabled);

    protected override GameSetup Setup =>
        new()
        {
            StartPicture = GameAssets.Language == "en" ? "startscreen" : $"startscreen-{GameAssets.Language}",
            FirstMove = StartMove.Tap(650, 1775),
        };

    private Game21GameViewModel gvm => gm.gvm;

    // The words run long in some languages, so a level's rows stand upright as columns of wide buttons.
    protected override void OnGameLoaded()
    {
        var columns = gvm.Row.RowCount;
        var width = columns == 1 ? SingleColumnWidth : (ButtonsWidth - (columns - 1) * ButtonGap) / columns;
        grid.Columns = columns;
        grid.CellSize = new Vector2(width, ButtonHeight);
        grid.Spacing = new Vector2(ButtonGap);
    }

    protected override void OnBoardArrived()
    {
        ShowQuestion();
        questionText.Node.Active = true;
        StartClock();
        AllowPause();
    }

    private void ShowQuestion()
    {
        isEnabled = false;
        if (gm.IsEnded)
            return;
        foreach (var button in buttons)
            button.Node.Destroy();
        buttons.Clear();

        gm.CreateQuestion();
        foreach (var word in gvm.ButtonWords)
        {
            var button = GameAssets.Make<G21OptionButton>("Game21/G21OptionButton", grid);
            button.Node.Size = grid.CellSize;
            button.SetData(word, gvm.textList[word]);
            button.OnClickHandler = OnOptionClicked;
            buttons.Add(button);
        }
        buttons.Select(button => button.face.Label!).ToList().FitAlike(LabelSize);

        questionText.Value = GameAssets.Upper(gvm.textList[gvm.WordIndex]);
        questionText.Color = gvm.colorList[gvm.InkIndex];
        questionText.ScaleTo(1, WordPopSeconds).From(0.8f).Ease(Ease.OutBack);
        isEnabled = true;
    }

    private void OnOptionClicked(G21OptionButton button)
    {
        if (!isEnabled)
            return;
        isEnabled = false;
        var isRight = gm.CheckAnswer(button.WordIndex);
        GameAssets.Play(isRight ? "ItemSuccess" : "ItemFail");
        if (isRight)
        {
            comboBar.ComboUp();
            Feedback.Sparkle(SpotWhereTapped(button), radius: button.Node.Height);
        }
        else
        {
            comboBar.ComboDown();
            // The next board comes at once: the cross belongs to the button tapped, which leaves with it behind the
            // new buttons and is gone before they have grown in far enough to be read.
            buttons.Remove(button);
            button.Node.SetParent(leaving, keepWorldPose: true);
            Feedback.Verdict(
                button,
                isRight: false,
                Feedback.ShortestVerdictSeconds,
                MarkSize / button.Node.Scale.X,
                MarkPlace(button)
            );
            button.Leave();
        }
        ShowQuestion();
    }

    private static Vector2 MarkPlace(G21OptionButton button) => button.Node.Size * new Vector2(0.4f, 0.26f);

    /// <summary>The next board comes at once, so a right tap's sparkles are left on a spot of their own where the button was.</summary>
    private Node SpotWhereTapped(G21OptionButton button)
    {
        var spot = marks.Add(Ui.Node("Sparkle"));
        spot.Position = button.Node.Position;
        spot.Size = button.Node.Size;
        spot.After(SpotSeconds, spot.Destroy);
        return spot;
    }
}
