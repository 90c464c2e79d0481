namespace Kivora.Games.Game74;

/// <summary>Builds the library table: word cards above, and the books of the word classes standing below them.</summary>
internal static class Game74Templates
{
    public const float GridWidth = 1000;
    public const float GridHeight = 1020;
    public const float GridY = 230;
    public const float BookSize = 300;
    public const float BooksY = -520;

    [Template("Game74")]
    private static Node Game() =>
        GameScreen.Build<Game74SceneController>(
            game =>
            {
                game.gameBoard.Add(GameAssets.Image("shelf").Sized(1080, 420).At(0, BooksY - 60));
                game.Books = game.gameBoard.Add(Ui.Node("Books").At(0, BooksY));
                game.firstBook = game.Books.Add(Book("blue-book"));
                game.secondBook = game.Books.Add(Book("violet-book"));
                game.thirdBook = game.Books.Add(Book("orange-book"));
                // After the books, so that a card is drawn over the book it is dragged onto.
                game.templateContainer = game.gameBoard.Add(Ui.Node("Cards", GridWidth, GridHeight).At(0, GridY));
            },
            backdrop: "library"
        );

    // The light, the book's first child, glows behind it; the label hangs on the book's front.
    private static G74Book Book(string picture) =>
        Ui.Node("G74Book", BookSize, BookSize)
            .With<G74Book>(
                (book, node) =>
                {
                    book.responseObject = node.Add(Ui.Image(sprite: null).Sized(BookSize + 120, BookSize + 120));
                    book.responseObject.Node.Active = false;
                    node.Add(GameAssets.Image(picture).Sized(BookSize, BookSize));
                    var label = node.Add(Ui.Card(BookSize + 20, 96, corner: 40).At(0, -BookSize / 2 - 30));
                    book.contentText = label.Node.Add(Ui.Figure("", 52, BookSize).Tinted(Palette.Text).At(0, 4));
                    book.contentText.MinFontSize = 30;
                    node.Attach<DropBin>();
                }
            )
            .Get<G74Book>();

    [Template("Game74/G74ElementPrefabRight")]
    private static Node Card() =>
        Ui.Node("G74Paper")
            .With<G74Paper>(
                (card, node) =>
                {
                    node.Add(GameAssets.Image("card").Fill());
                    card.label = node.Add(Ui.Figure("", 80, 0).Tinted(Palette.Text).Fill(14, 14, 14, 26));
                    card.label.MinFontSize = 28;
                    card.Drag = OverlapDrag.On(node, node);
                    card.Drag.Reach = new Vector2(0.6f, 0.5f);
                    card.Drag.Dropped = card.Dropped;
                }
            );
}
