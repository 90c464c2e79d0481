using Kivora.Games.Shared.Jigsaw;

namespace Kivora.Games.Game154;

/// <summary>
/// Builds the puzzle table: the board's paper in its frame, the bar of pieces below it, the hint and picture buttons
/// either side of the coin bonus, the whole-picture panel, and the cutter with its tab picture.
/// </summary>
internal static class Game154Templates
{
    /// <summary>The top edge of the board's paper, above the middle of the board.</summary>
    public const float PaperTop = 720;

    public const float BarY = -360;
    public const float BarPadding = 24;
    public const float BarSpacing = 18;

    /// <summary>The tab stamped into every inner edge, in the cutter's units of a body 200 wide.</summary>
    private const int TabWidth = 80;
    private const int TabHeight = 60;

    private const float FrameMargin = 18;
    private const float BarWidth = 1040;
    private const float BarHeight = 190;
    private const float ButtonsY = -620;
    private const float ButtonX = 380;
    private const float ButtonSize = 150;
    private const float BonusSize = 110;
    private const float BonusCardWidth = 300;
    private static readonly Color PaperColor = Color.Rgb(0xFFF8EC);
    private static readonly Color TrayColor = Color.Rgb(0xFFFFFF).WithAlpha(0.55f);

    [Template("Game154")]
    private static Node Game() =>
        GameScreen.Build<Game154SceneController>(game =>
        {
            var board = game.gameBoard;
            var frame = board.Add(Ui.Card(0, 0, corner: 28).Named("Frame"));
            game.paperFrame = frame.Node;
            frame.Node.Add(Ui.Box(PaperColor, 0, 0, 14).Fill(FrameMargin));
            game.paper = board.Add(Ui.Node("Paper").Pivoted(Anchor.TopLeft).At(0, PaperTop));

            var tray = board.Add(Ui.Box(TrayColor, BarWidth, BarHeight, 40).Named("Bar").At(0, BarY)).Node;
            var content = tray.Add(
                Ui.Node("Content", 0, BarHeight)
                    .Pin(Anchor.Left)
                    .AsRow(
                        spacing: BarSpacing,
                        alignment: Anchor.Left,
                        padding: new Padding(BarPadding, 0, BarPadding, 0)
                    )
                    .Fitted(width: true)
            );
            game.barContent = content;
            game.barView = tray.Attach(
                new ScrollView
                {
                    Content = content,
                    Horizontal = true,
                    Vertical = false,
                }
            );

            game.hintButton = board.Add(
                Ui.RoundButton("theme/glyph-question", Palette.Reward, game.HintAssemble, ButtonSize)
                    .Named("hint-button")
                    .At(-ButtonX, ButtonsY)
            );
            // The hint's bulb keeps its own colours, where a glyph would take the button's ink.
            game.hintButton.Icon!.Node.Destroy();
            game.hintButton.Face.Add(GameAssets.Icon("hint", ButtonSize * 0.72f));
            game.showImageButton = board.Add(
                Ui.RoundButton("theme/glyph-eye", Palette.Choice, game.ShowBaseImage, ButtonSize).At(ButtonX, ButtonsY)
            );
            var bonusCard = board.Add(Ui.Pill(BonusCardWidth, BonusSize + 30).At(0, ButtonsY)).Node;
            game.g154bonus = bonusCard.Add(
                CoinBonus.Create(new CoinBonusSettings { Sound = "game154-bonus", SoundDelay = 0 }, BonusSize)
            );

            game.thumbNail = game.Question.Add(Ui.Dim(0.55f).Named("ThumbNail")).Node;
            game.thumbNail.OnClick(game.HideBaseImage);
            game.thumbNailBaseImage = game.thumbNail.Add(Ui.Image((Sprite?)null).Named("WholePicture"));

            var cutter = game.Node.Add(new Node("Cutter"));
            cutter.Attach(new PuzzleGenerator_Runtime { subElement = JigsawTab.Draw(TabWidth, TabHeight) });
            game.cutter = cutter.Attach(
                new RuntimeGeneration { puzzleGenerator = cutter.Get<PuzzleGenerator_Runtime>() }
            );
        });

    /// <summary>Sizes the paper and its frame to the level's picture, centred across the board.</summary>
    public static void FitBoard(Game154SceneController game, Vector2 size)
    {
        game.paper.Size = size;
        game.paper.AnchoredPosition = new Vector2(-size.X / 2, PaperTop);
        var frame = game.paperFrame;
        frame.Size = size + new Vector2(2 * FrameMargin);
        frame.AnchoredPosition = new Vector2(0, PaperTop - size.Y / 2);
    }

    /// <summary>A piece of the cut, lying in its place on the paper at its full size; it takes the finger once opened.</summary>
    public static G154PuzzlePiece Piece(Game154SceneController game, PuzzlePieceInfo info, G154Cutting.PieceLook look)
    {
        var sprite = info.sprite;
        var image = game.paper.Add(Ui.Image(sprite).Named($"{info.row}x{info.column}"));
        image.TakesHits = true;
        var node = image.Node;
        node.Pivot = sprite.Pivot;
        var piece = node.Attach<G154PuzzlePiece>();
        piece.game = game;
        piece.image = image;
        piece.barLook = sprite;
        var raised = look.Raised;
        piece.boardLook = raised.CreateSprite(
            $"{sprite.Name}-raised",
            new Rect(0, 0, raised.Width, raised.Height),
            sprite.Pivot
        );
        // The see-through room around its tabs and blanks is no part of it, and may lie over another piece.
        look.Shape.TakeHitsOn(node);
        piece.Cell = new G154Cell(info.row, info.column, new Vector2(info.pieceWorldPos.X, info.pieceWorldPos.Y));
        piece.BoardSize = sprite.Size;
        piece.ShowFullSize();
        node.LocalPosition = piece.Cell.Home;
        piece.MeasureAt();
        return piece;
    }

    /// <summary>The finished picture on the paper, where the pieces were.</summary>
    public static void ShowPicture(Node paper, Sprite? picture) =>
        paper.Add(Ui.Image(picture).Named("Finished").Pivoted(Anchor.TopLeft).Sized(paper.Width, paper.Height));
}
