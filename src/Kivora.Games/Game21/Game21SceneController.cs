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

    private bool isEnabled;

    public Text questionText { get; internal set; } = null!;
    public GridLayout grid { get; internal set; } = null!;

    /// <summary>Where the sparkles of a right tap stay a moment after its button has made way for the next board.</summary>
    public Node marks { get; internal set; } = null!;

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
            SparkleWhereTapped(button);
            ShowQuestion();
        }
        else
        {
            comboBar.ComboDown();
            Feedback.Verdict(button, isRight: false, Feedback.ShortestVerdictSeconds, MarkSize, MarkPlace(button));
            button.ShakeNo();
            // The next board waits until the button that names the ink has been shown.
            if (buttons.FirstOrDefault(other => other.WordIndex == gvm.InkIndex) is { } right)
                Feedback.Reveal(right);
            this.After(Feedback.RevealEnds, ShowQuestion);
        }
    }

    private static Vector2 MarkPlace(G21OptionButton button) => button.Node.Size * new Vector2(0.4f, 0.26f);

    /// <summary>The next board comes at once, so the sparkles are left on a spot of their own where the button was.</summary>
    private void SparkleWhereTapped(G21OptionButton button)
    {
        var spot = marks.Add(Ui.Node("Sparkle"));
        spot.Position = button.Node.Position;
        Feedback.Sparkle(spot, radius: button.Node.Height);
        spot.After(1, spot.Destroy);
    }
}
