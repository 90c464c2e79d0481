using Kivora.Games.Shared.Spelling;

namespace Kivora.Games.Game39;

/// <summary>
/// A picture cut into one piece per letter of its name lies scrambled; each right letter that the child taps puts a
/// piece back in its place.
/// </summary>
public sealed class Game39SceneController : SpellingScene<Game39GameManager>
{
    public const float PictureWidth = 750;
    public const float PictureHeight = 500;

    private const float ZoomSeconds = 0.5f;

    public Node questionImageContainerMask { get; internal set; } = null!;

    /// <summary>The frame round the picture, which the reveal marks.</summary>
    public Node pictureFrame { get; internal set; } = null!;

    /// <summary>The pieces of the picture by their number; where each lies is its place in the grid.</summary>
    public List<G39ImagePiece> boardElements { get; } = [];

    protected override GameSetup Setup =>
        new()
        {
            ColorCode = "#FFFFFFFF",
            StartPicture = $"startscreen-{GameAssets.Language}",
            FirstMove = StartMove.TapStored($"start-move-{GameAssets.Language}"),
        };

    protected override float AfterRightWord => 1.5f;
    protected override float AfterWrongWord => 1.5f;
    protected override float AfterGivingUp => 1.5f;
    protected override float ClearingSeconds => 0.6f;
    protected override string LetterTemplate => "Game39/G39LowerLetterTemplate";
    protected override string BoxTemplate => "Game39/G39UpperLetterTemplate";

    private GridLayout PictureGrid => questionImageContainerMask.Get<GridLayout>();

    protected override void CreateBoard()
    {
        boardElements.Clear();
        questionImageContainerMask.Scale = Vector2.Zero;
        var cut = gm.CutOfWord;
        foreach (var (number, sprite) in gm.gvm.imageSpriteList.Index())
        {
            var piece = GameAssets.Make<G39ImagePiece>("Game39/G39ImagePieceTemplate", questionImageContainerMask);
            piece.SetData(sprite, number);
            boardElements.Add(piece);
        }
        PictureGrid.Columns = cut.Columns;
        PictureGrid.CellSize = new Vector2(PictureWidth / cut.Columns, PictureHeight / cut.Rows);
        PictureGrid.Spacing = new Vector2(50f / cut.Columns, 30f / cut.Columns);

        var (columns, rows) = (cut.ButtonColumns, cut.ButtonRows);
        var buttonSide = 850f / columns > 200 && 250f / rows > 200 ? 180 : Math.Min(850f / columns, 250f / rows);
        var letters = Word.Count;
        var boxSide = 850f / letters > 150 ? 150 : 850f / letters;
        CreateLetters(columns * rows, columns, buttonSide, new Vector2(boxSide));
        Spelling.ShuffleAway(questionImageContainerMask, Random);
        questionImageContainerMask.ScaleTo(1, ZoomSeconds).Ease(Ease.OutBack);
    }

    /// <summary>A right letter brings its piece to its place, swapping it with the piece that lay there.</summary>
    protected override void OnLetter(int index, bool isRight, LetterButton pressed)
    {
        base.OnLetter(index, isRight, pressed);
        if (isRight && Swap(questionImageContainerMask.Children[index], boardElements[index].Node))
            GameAssets.Play("slide");
    }

    protected override void OnWordRight(LetterButton lastPressed)
    {
        if (gm.IncreaseScore(helpCount))
            GameAssets.Play("right");
        Feedback.Sparkle(pictureFrame, radius: 420);
        CloseUp();
    }

    protected override void ShowCorrect()
    {
        base.ShowCorrect();
        CloseUp();
        foreach (var piece in boardElements)
            piece.Node.SiblingIndex = piece.index;
    }

    protected override void ClearBoard()
    {
        CloseUp();
        questionImageContainerMask.ScaleTo(0, ZoomSeconds);
        foreach (var piece in boardElements)
            piece.Disappear();
    }

    private void CloseUp() => PictureGrid.Spacing = Vector2.Zero;

    /// <summary>Swaps two pieces' places in the grid; false when they are one piece.</summary>
    private static bool Swap(Node first, Node second)
    {
        if (first == second)
            return false;
        var (a, b) = (first.SiblingIndex, second.SiblingIndex);
        var (lower, higher) = a < b ? (first, second) : (second, first);
        var (lowerPlace, higherPlace) = (Math.Min(a, b), Math.Max(a, b));
        lower.SiblingIndex = higherPlace;
        higher.SiblingIndex = lowerPlace;
        return true;
    }
}
