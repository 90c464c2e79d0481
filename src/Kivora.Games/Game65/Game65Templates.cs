/*
 * Lays out the nodes that Game65SceneController and G65Page later move, fill and switch on. Game
 * stacks the book from back to front and hands its parts to the controller, with an empty
 * bookContent to hold the pages. Page builds one leaf with the parts of all three page types;
 * those that only some types need start inactive, and G65Page.SetData turns on the ones it wants.
 */
using Kivora.Games.Shared;

namespace Kivora.Games.Game65;

/// <summary>Builds the picture book, closed on the table, and its pages.</summary>
internal static class Game65Templates
{
    private static readonly Vector2 BookSize = new(1060, 1500);
    private static readonly Vector2 PageSize = new(940, 1400);
    private const float BookY = -20;
    private const float StampY = 280;
    private const float PictureSide = 470;
    private const float ButtonsScale = 0.85f;

    [Template("Game65")]
    private static Node Game() =>
        GameScreen.Build<Game65SceneController>(game =>
        {
            var book = game.gameBoard.Add(Ui.Node("bookBook", BookSize.X, BookSize.Y).At(0, BookY));
            game.bookBook = book;
            game.bookBookSide = book.Add(GameAssets.Image("book-side").At(14, -16)).Node;
            game.bookMainBookPage = book.Add(GameAssets.Image("book-back"));
            // Added before the left page and the cover, so that the pages lie beneath both while
            // the book is closed.
            game.bookContent = book.Add(Ui.Node("bookContent", PageSize.X, PageSize.Y));
            game.bookLeftPage = BookTemplates.Hinged(book, GameAssets.Image("left-page").Node, "bookLeftPage");
            game.bookBookCover = BookTemplates.Hinged(book, GameAssets.Image("book-cover").Node, "bookBookCover");
        });

    /// <summary>A page whose hinge is the book's spine at its left edge; it turns away over it.</summary>
    [Template("Game65/G65Page")]
    private static Node Page()
    {
        var page = new G65Page();
        // The root stands 470 left of the middle and the leaf 470 right of the root, so the leaf
        // is centred while a turn of the root swings it about its left edge.
        var root = Ui.Node("G65Page").At(-PageSize.X / 2, 0).Attach(page).Node;
        var leaf = root.Add(GameAssets.Image("page").Named("Leaf").At(PageSize.X / 2, 0)).Node;

        page.stampQuestion = leaf.Add(GameAssets.Image("question-badge").At(-340, 610).Inactive()).Node;
        page.stampAnswer = leaf.Add(GameAssets.Image("ribbon").At(350, 620).Inactive()).Node;
        page.stamp = leaf.Add(GameAssets.Image("stamp").Named("stamp").At(0, StampY)).Node;
        // The second picture lies under the first as its soft shadow.
        page.stampContentQuestion = page.stamp.Add(
            BookTemplates.Picture(PictureSide).Named("stampContentQuestion").At(10, -14).Tinted(Palette.Text)
        );
        // G65Page.ShowPicture gives both images the same sprite, so the faint one always matches
        // the picture above it.
        page.stampContentQuestion.Node.Alpha = 0.14f;
        page.stampContentAnswer = page.stamp.Add(BookTemplates.Picture(PictureSide).Named("stampContentAnswer"));
        page.NotesSignatureAnswer = leaf.Add(GameAssets.Image("notes").At(-330, StampY + 40).Inactive()).Node;

        page.speaker = leaf.Add(Ui.Disc(Palette.Choice.Face, 150).Named("speaker").At(250, StampY - 270)).Node;
        page.speaker.Add(Ui.Icon(Glyphs.Speaker, 84));
        page.speakerEffect = page.speaker.Add(GameAssets.Image("sound-waves").At(120, 0).Inactive()).Node;

        page.textQuestion = leaf.Add(Ui.Title("", PageSize.X - 160, 150).Named("textQuestion").At(0, -150));
        page.soundLine = leaf.Add(GameAssets.Image("sound-line").At(0, -330).Inactive()).Node;
        // Shares the lower part of the leaf with the name buttons: this button and the sound line
        // show on introductions alone, where the holder below stays empty.
        page.forwardButton = leaf.Add(
            Ui.RoundButton(Glyphs.Next, Palette.Go, page.ButtonForward).Named("forwardButton").At(320, -540).Inactive()
        );

        page.buttonHolder = leaf.Add(NameChoices.Holder().At(0, -380).Scaled(ButtonsScale));

        // The stars hang on the leaf and so turn with it. They keep to its edges: the one at
        // (-400, 80) is level with the picture, which reaches only 235 to either side.
        foreach (var corner in new Vector2[] { new(-390, -630), new(390, 440), new(-400, 80) })
            leaf.Add(GameAssets.Icon("star", 70).At(corner)).Node.Attach<BookDecoration>();
        return root;
    }
}
