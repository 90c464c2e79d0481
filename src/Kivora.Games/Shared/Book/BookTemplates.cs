namespace Kivora.Games.Shared;

/// <summary>Builds a picture book, closed on the table, and its pages.</summary>
public static class BookTemplates
{
    /// <summary>The template of a page.</summary>
    public const string PageTemplate = "BookPage";

    private static readonly Vector2 BookSize = new(1060, 1500);
    private static readonly Vector2 PageSize = new(940, 1400);
    private const float BookY = -20;
    private const float StampY = 250;
    private const float PictureSide = 480;
    private const float NameY = -230;
    private const float ButtonsY = -400;
    private const float ButtonsScale = 0.85f;
    private const float DecorationSize = 70;

    private static readonly Vector2[] DecorationPlaces = [new(-390, -630), new(390, 600), new(-400, 40)];

    /// <summary>The screen of a book whose cover is the game's picture "book-cover".</summary>
    public static Node Screen<TScene, TViewModel>()
        where TScene : BookScene<TViewModel>, new()
        where TViewModel : BookViewModel, new() =>
        GameScreen.Build<TScene>(
            game =>
            {
                var book = game.gameBoard.Add(Ui.Node("bookBook", BookSize.X, BookSize.Y).At(0, BookY));
                game.bookBook = book;
                game.bookBookSide = book.Add(GameAssets.Image("book-side").At(14, -16)).Node;
                game.bookMainBookPage = book.Add(GameAssets.Image("book-back"));
                game.bookContent = book.Add(Ui.Node("bookContent", PageSize.X, PageSize.Y));
                game.bookLeftPage = Hinged(book, GameAssets.Image("left-page").Node, "bookLeftPage");
                game.bookBookCover = Hinged(book, GameAssets.Image("book-cover").Node, "bookBookCover");
            },
            backdrop: BookScene<TViewModel>.UpperBackground
        );

    /// <summary>A page whose hinge is the book's spine at its left edge; it turns away over it.</summary>
    [Template(PageTemplate)]
    private static Node Page()
    {
        var page = new BookPage();
        var root = Ui.Node(PageTemplate).At(-PageSize.X / 2, 0).Attach(page).Node;
        var leaf = root.Add(GameAssets.Image("page").Named("Leaf").At(PageSize.X / 2, 0)).Node;

        page.stamp = leaf.Add(GameAssets.Image("stamp").Named("stamp").At(0, StampY)).Node;
        page.stampContentAnswer = page.stamp.Add(Picture(PictureSide).Named("stampContentAnswer"));
        page.textBackground = leaf.Add(GameAssets.Image("name-band").Named("textBackground").At(0, NameY)).Node;
        page.textQuestion = leaf.Add(Ui.Title("", PageSize.X - 240, 150).Named("textQuestion").At(0, NameY));
        page.buttonHolder = leaf.Add(NameChoices.Holder().At(0, ButtonsY).Scaled(ButtonsScale));

        foreach (var place in DecorationPlaces)
            leaf.Add(GameAssets.Icon("star", DecorationSize).At(place)).Node.Attach<BookDecoration>();
        return root;
    }

    /// <summary>A square picture that keeps its proportions.</summary>
    internal static Image Picture(float side)
    {
        var picture = Ui.Image(sprite: null).Sized(side, side);
        picture.KeepAspect = true;
        return picture;
    }

    /// <summary>Puts a part on a hinge at the book's left edge, so that turning the hinge turns the part over the spine.</summary>
    internal static Node Hinged(Node book, Node part, string name)
    {
        var hinge = book.Add(Ui.Node(name).At(-book.Width / 2, 0));
        hinge.Add(part.At(part.Width / 2, 0));
        return hinge;
    }
}
