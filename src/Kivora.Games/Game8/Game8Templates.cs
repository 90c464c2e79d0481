/*
 * Builds the node trees that G8Book, G8Page and the scene controller drive. The game template
 * places the book once, while the page template is made anew for each page and starts blank.
 * G8Page then asks for the name buttons, whose font size is measured beforehand on a probe button
 * of the same build, so the measured size holds for the real ones.
 */
namespace Kivora.Games.Game8;

/// <summary>Builds the glade, the book and its pages.</summary>
internal static class Game8Templates
{
    // The open book is as wide as the screen, so it stands a little smaller to keep a margin on both sides.
    private const float BookScale = 0.9f;
    private const float CoverInsideWidth = 140;
    private const float InsideWidth = 930;
    /// <summary>
    /// Puts the open book's middle, not its spine, at x = 0: the book is 140 + 930 = 1070 wide, so
    /// the spine lies at 140 - 535 = -395, or -355.5 once scaled.
    /// </summary>
    private const float SpineX = (CoverInsideWidth - (CoverInsideWidth + InsideWidth) / 2) * BookScale;

    private const int NameColumns = 2;
    private const float NameGap = 20;
    private const float LargestName = 76;

    private static readonly Vector2 NameSize = new(400, 180);
    private static readonly Vector2 WideNameSize = new(680, 180);

    /// <summary>Lays out a page's names at the game's one size, not yet awake.</summary>
    public static List<SlabButton> LayOutNames(
        Node holder,
        IReadOnlyList<string> names,
        float fontSize,
        Action<string> chosen
    )
    {
        var size = NameSizeFor(names.Count);
        // Four names make two columns of 400-wide buttons, 820 across with the gap; two names make
        // one column of 680-wide buttons.
        holder.AsGrid(size, NameGap, names.Count > NameColumns ? NameColumns : 1, Anchor.Center);
        return
        [
            .. names.Select(name =>
            {
                var button = holder.Add(NameButton(name, size, () => chosen(name)));
                button.Label!.FontSize = fontSize;
                return button;
            }),
        ];
    }

    /// <summary>The largest size at which every one of the names fits a button of a page with this many.</summary>
    public static float FontSizeFor(IEnumerable<string> names, int optionCount)
    {
        // Built by NameButton so that padding, wrapping and weight count in the measurement; it
        // must match the size that LayOutNames picks for the same number of names.
        var probe = NameButton("", NameSizeFor(optionCount), () => { });
        var size = probe.Label!.SizeFittingAll(names, LargestName);
        probe.Node.Destroy();
        return size;
    }

    // Two names get a whole row each.
    private static Vector2 NameSizeFor(int optionCount) => optionCount > NameColumns ? NameSize : WideNameSize;

    [Template("Game8")]
    private static Node Game() =>
        GameScreen.Build<Game8SceneController>(game =>
        {
            game.Book = game.Question.Add(Book().At(SpineX, -100).Scaled(BookScale));
            game.Question.Add(
                GameAssets.Image("butterfly").At(400, -850).Bobbing(26).Drifting(-120, 5).Swaying(12, 0.8f)
            );
        });

    [Template("Game8/G8Page")]
    private static Node Page() =>
        Hinged("page")
            .Named("G8Page")
            .Node.With<G8Page>(
                (page, node) =>
                {
                    // Inactive until G8Page shows a bird, which is what keeps a new page blank.
                    page.Print = node.Add(Ui.Layer("Print").Inactive());
                    var stamp = page.Print.Add(GameAssets.Image("stamp").At(0, 290)).Node;
                    page.stampContent = stamp.Add(GameAssets.Image("soru-pull"));
                    page.speaker = page.Print.Add(
                        Ui.RoundButton(Glyphs.Speaker, Palette.Card, page.VoiceReply, 140).At(0, -135)
                    );
                    // A learning page shows the speaker but lets no tap replay the call; Ask turns
                    // hits on for a question by call.
                    page.speaker.Node.Get<Shape>().TakesHits = false;
                    page.speakerEffect = page.speaker.Node.Add(GameAssets.Image("sound-waves").At(0, 6)).Node;
                    page.speakerEffect.Alpha = 0;
                    page.textQuestion = page.Print.Add(Ui.Text("", TypeStyle.Figure(110), 780, 310).At(0, -410));
                    page.buttonHolder = page.Print.Add(Ui.Node("Names").At(0, -420));
                }
            );

    private static SlabButton NameButton(string name, Vector2 size, Action onClick)
    {
        var button = Ui.Answer(name, size.X, size.Y, onClick);
        var label = button.Label!.Fill(26, 8, 26, 8);
        (label.Wraps, label.Weight) = (true, FontWeight.ExtraBold);
        // G8Page wakes the buttons a while after asking, once the page has been uncovered.
        button.Interactable = false;
        return button;
    }

    private static G8Book Book()
    {
        var book = Ui.Node("Book").Attach<G8Book>();
        // Hinged at its right edge, so that it swings out to the left of the spine when the cover
        // has reached edge-on.
        book.bookLeftPage = book.Node.Add(GameAssets.Image("book-left").Pivoted(Anchor.Right).At(0, 0).Inactive());
        book.Node.Add(Hinged("book-inside"));
        // Added between the inside and the cover, so that the closed cover hides the pages.
        book.content = book.Node.Add(Ui.Node("Pages"));
        book.bookCover = book.Node.Add(Hinged("cover"));
        var title = Ui.Text(Texts.Get("kGame8Name"), TypeStyle.Figure(100), 700, 280);
        book.bookCover.Node.Add(title.OnPicture().At(20, -400));
        return book;
    }

    /// <summary>
    /// The left pivot makes a turn about Y swing round the spine; the inside, the cover and the
    /// pages share it and so stay aligned.
    /// </summary>
    private static Image Hinged(string picture) => GameAssets.Image(picture).Pivoted(Anchor.Left).At(0, 0);
}
