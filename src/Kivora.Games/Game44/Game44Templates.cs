/*
 * Builds the Game44 screen from a banner, a board holding the cork and an empty container for
 * papers, and a word pop-up, and hands the scene controller the nodes it works with. The two paper
 * templates share one builder and differ only in their picture and in the side on which the label
 * gets the wider inset. Each paper carries a DropBin as well as an OverlapDrag, and its own
 * Dropped is called back by the drag.
 */
namespace Kivora.Games.Game44;

/// <summary>Builds the notice board: the category's label above, the grid of papers on the cork, and the word pop-up.</summary>
internal static class Game44Templates
{
    public const float GridWidth = 900;
    public const float GridHeight = 1120;
    public const float GridY = -150;
    /// <summary>
    /// The cork shares its centre with the grid of papers and is larger, which leaves a margin of
    /// 50 at either side and 55 above and below.
    /// </summary>
    private const float CorkWidth = 1000;
    private const float CorkHeight = 1230;
    private const float BannerY = 640;

    [Template("Game44")]
    private static Node Game() =>
        GameScreen.Build<Game44SceneController>(
            game =>
            {
                var banner = game.gameBoard.Add(Ui.Card(820, 170, corner: 56).At(0, BannerY));
                game.categoryCurrent = banner.Node.Add(Ui.Title("", 740, 130).At(0, 4));
                game.QuestionBoard = game.gameBoard.Add(Ui.Node("QuestionBoard", CorkWidth, CorkHeight).At(0, GridY));
                game.cork = game.QuestionBoard.Add(GameAssets.Image("cork").Sized(CorkWidth, CorkHeight));
                game.templateContainer = game.QuestionBoard.Add(Ui.Node("Papers", GridWidth, GridHeight));
                // The pop-up sits at the banner's own height and starts inactive, so it stays out
                // of sight until it is switched on.
                game.correctAnswerParentObject = game.gameBoard.Add(Ui.Node("WordPopup").At(0, BannerY).Inactive());
                var popup = game.correctAnswerParentObject.Add(Ui.Card(760, 230, Palette.Go, corner: 64));
                game.correctAnswerText = popup.Node.Add(Ui.Figure("", 120, 700).Tinted(Color.White).At(0, 6));
            },
            backdrop: "classroom"
        );

    [Template("Game44/G44ElementTemplateLeft")]
    private static Node FirstHalf() => Paper("paper-first", isFirst: true);

    [Template("Game44/G44ElementTemplateRight")]
    private static Node SecondHalf() => Paper("paper-second", isFirst: false);

    // The half stands off the torn edge a little, towards the paper's middle, so that joined halves read as one word.
    private static Node Paper(string look, bool isFirst) =>
        Ui.Node("G44Paper")
            .With<G44Paper>(
                (paper, node) =>
                {
                    node.Attach<DropBin>();
                    paper.paper = node.Add(GameAssets.Image(look).Fill());
                    // The first half gets 24 on its left and 40 on its right, where it is torn;
                    // the second half mirrors that with 40, then 24.
                    var (cutSide, farSide) = (40, 24);
                    paper.label = node.Add(
                        Ui.Figure("", 96, 0)
                            .Tinted(Palette.Text)
                            .Fill(isFirst ? farSide : cutSide, 18, isFirst ? cutSide : farSide, 18)
                    );
                    paper.label.MinFontSize = 36;
                    paper.Drag = OverlapDrag.On(node, node);
                    paper.Drag.Reach = new Vector2(0.6f, 0.5f);
                    paper.Drag.Dropped = paper.Dropped;
                }
            );
}
