using Kivora.Games.Shared.Spelling;

namespace Kivora.Games.Game40;

/// <summary>
/// A question is written above a row of boxes; the child spells its answer with the letter buttons, and a lamp under
/// each box lights as it fills. Only the whole answer is judged.
/// </summary>
public sealed class Game40SceneController : SpellingScene<Game40GameManager>
{
    private const float GrowSeconds = 0.5f;
    private const float TrayMargin = 56;

    public Text questionText { get; internal set; } = null!;
    public Node questionCard { get; internal set; } = null!;
    public Node lamps { get; internal set; } = null!;

    /// <summary>The panel on which the letter buttons lie, clear of the room behind them.</summary>
    public Node letterTray { get; internal set; } = null!;

    /// <summary>Where the boxes stand, outside their grid, for the mark that shows the right answer.</summary>
    public Node answerArea { get; internal set; } = null!;

    /// <summary>The lamps, left to right, one for each letter.</summary>
    public List<G40Lamp> lampElements { get; } = [];

    protected override GameSetup Setup =>
        new()
        {
            ColorCode = "#FFFFFFFF",
            StartPicture = $"startscreen-{GameAssets.Language}",
            FirstMove = StartMove.TapStored($"start-move-{GameAssets.Language}"),
        };

    protected override float AfterRightWord => 1;
    protected override float AfterWrongWord => 1;
    protected override float AfterGivingUp => 0.5f;
    protected override float ClearingSeconds => 0.5f;
    protected override string LetterTemplate => "Game40/G40LowerTextTemplate";
    protected override string BoxTemplate => "Game40/G40UpperTextTemplate";

    protected override void OnCountdownEnded()
    {
        letterBoxContainer.Scale = Vector2.Zero;
        base.OnCountdownEnded();
    }

    protected override void CreateBoard()
    {
        if (letterBoxContainer.Scale.X < 0.98f)
            letterBoxContainer.ScaleTo(1, GrowSeconds);
        var letters = Word.Count;
        var buttons = Game40GameManager.ButtonCount(letters);

        foreach (var lamp in lampElements)
            lamp.Node.Destroy();
        lampElements.Clear();
        var cell = Math.Min(850f / (buttons / 2), 170);
        lamps.Get<GridLayout>().CellSize = new Vector2(cell * 0.83f);
        for (var i = 0; i < letters; i++)
        {
            var lamp = GameAssets.Make<G40Lamp>("Game40/G40LampTemplate", lamps);
            lamp.Show("lamb");
            lampElements.Add(lamp);
        }

        letterTray.Size = new Vector2(cell * (buttons / 2) + TrayMargin, cell * 2 + TrayMargin);
        var box = Math.Min(1075f / letters, 160);
        CreateLetters(buttons, buttons / 2, cell, new Vector2(box / 118 * 102, box));
        questionText.Value = gm.gvm.questionText;
    }

    /// <summary>Each letter lights its lamp; whether it is right shows only when the answer is complete.</summary>
    protected override void OnLetter(int index, bool isRight, LetterButton pressed)
    {
        upperLetterElements[index].Tint(Palette.Reward);
        lampElements[index].Show("yelllow-lamb");
    }

    protected override void OnBack(int index)
    {
        lampElements[index].Show("lamb");
        upperLetterElements[index].Tint(Palette.Card);
    }

    protected override void OnWordRight(LetterButton lastPressed)
    {
        foreach (var lamp in lampElements)
            lamp.Show("green-lamp");
        gm.IncreaseScore(helpCount);
        PuzzleParticleController.BurstOver(questionCard);
        Feedback.Sparkle(letterBoxContainer, radius: 360);
        GameAssets.PlayVerdict(true);
        foreach (var box in upperLetterElements)
            box.Tint(Palette.Go);
    }

    protected override void OnWordWrong(LetterButton lastPressed)
    {
        GameAssets.PlayVerdict(false);
        Feedback.Verdict(lastPressed, isRight: false, size: 110);
    }

    /// <summary>
    /// The lamps and the boxes turn red, and the boxes show the right answer, without a ring.
    /// </summary>
    protected override void ShowCorrect()
    {
        base.ShowCorrect();
        foreach (var lamp in lampElements)
            lamp.Show("red-lamb");
        foreach (var box in upperLetterElements)
            box.Tint(Palette.Stop);
    }
}
