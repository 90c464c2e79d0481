/*
 * Builds the node trees of the stamp book in code and hands their parts to the classes that drive
 * them. StampBookSceneController instantiates both templates by name: the book when it opens, then
 * a page for every two stamps under the book's Pages node. StampPage calls DayMarks directly for
 * the row below a stamp.
 */
namespace Kivora.App.Progress;

/// <summary>The stamp book, which lies between the menu's two bars with its spine at the left.</summary>
internal static class StampBookTemplates
{
    private const string Area = "stamps/";
    private const float PageWidth = 820;
    private const float PageHeight = 1120;
    /// <summary>
    /// Stamp paper is 840 units square, so it comes to about 445 here and two fit one above the
    /// other on a page 1120 high.
    /// </summary>
    private const float StampScale = 0.53f;
    private const float ButtonsY = -672;

    /// <summary>A mark for each day of a path, ticked for those that are done, to hang on a stamp's lower edge.</summary>
    public static Node DayMarks(int dayCount, int daysDone)
    {
        const float pitch = 130;
        const float size = 108;
        var row = Ui.Pill(dayCount * pitch + 30, 150).Named("DayMarks").At(0, -410).Node;
        for (var day = 0; day < dayCount; day++)
        {
            var mark = day < daysDone ? Ui.Icon("theme/tick", size).Node : Ui.Disc(Palette.Locked.Face, size - 12).Node;
            // Centres the row on zero: four marks land at -195, -65, 65 and 195. The 2f keeps the
            // half that integer division would drop for even counts.
            row.Add(mark.At((day - (dayCount - 1) / 2f) * pitch, 4));
        }

        return row;
    }

    [Template("StampBook")]
    private static Node Book()
    {
        var screen = Ui.Layer("StampBook").TakingHits().Attach<StampBookSceneController>();
        // A layer of its own, because the controller slides only the book in and out while the
        // screen stays put.
        var book = screen.Book = screen.Node.Add(Ui.Layer("Book"));
        book.Add(Backdrop.Picture(Area + "desk"));
        book.Add(Ui.Image(Area + "cover").Pin(Anchor.Left, 0, 20));
        screen.StampPagePlacement = book.Add(Ui.Node("Pages", PageWidth, PageHeight).Pin(Anchor.Left, 170, 26));
        book.Add(Ui.Image(Area + "rings").Anchored(Anchor.Left).At(170, 26));

        book.Add(Ui.Title(Texts.Get("kStampBook"), 700, 110).OnPicture().At(5, 705));
        book.Add(Ui.RoundButton(Glyphs.Back, Palette.Reward, screen.CloseStamps).Named("CloseStamps").At(-440, 705));
        // PageChanged disables this group on page 1 and the forward group on the last page. A
        // button left out of its group could ask for a page that does not exist.
        screen.BackwardButtons =
        [
            book.Add(SkipButton("FirstPage", Glyphs.Back, screen.FirstPage).At(-330, ButtonsY)),
            book.Add(
                Ui.RoundButton(Glyphs.Back, Palette.Choice, screen.PrevPage, 140).Named("PrevPage").At(-110, ButtonsY)
            ),
        ];
        screen.ForwardButtons =
        [
            book.Add(
                Ui.RoundButton(Glyphs.Next, Palette.Choice, screen.NextPage, 140).Named("NextPage").At(110, ButtonsY)
            ),
            book.Add(SkipButton("LastPage", Glyphs.Next, screen.LastPage).At(330, ButtonsY)),
        ];
        return screen.Node;
    }

    [Template("StampPage")]
    private static Node Page()
    {
        var page = Ui.Image(Area + "page").Named("StampPage").Pin(Anchor.Left).Node.Attach<StampPage>();
        // All print belongs under Front: StampPage switches it off once the leaf is past edge-on,
        // which leaves the bare paper as its back.
        var front = page.Front = page.Node.Add(Ui.Layer("Front"));
        front.Add(Ui.Box(Color.Rgb(0xE2C78C), 620, 6, Shape.Round).Named("Line").At(10, 0));
        page.TopSlot = front.Add(Ui.Node("TopSlot").At(10, 295).Scaled(StampScale));
        page.BottomSlot = front.Add(Ui.Node("BottomSlot").At(10, -262).Scaled(StampScale));
        page.PageNumber = front.Add(Ui.Figure("", 48, 90).Tinted(Palette.GoldText).Pin(Anchor.BottomRight, -16, 14));
        return page.Node;
    }

    /// <summary>A button with a double arrow.</summary>
    private static SlabButton SkipButton(string name, string glyph, Action onClick)
    {
        var button = Ui.Tile(Metrics.Target, Metrics.Target + Metrics.Edge, Palette.Accent, onClick, Shape.Round);
        button.Face.Containing(Ui.Icon(glyph, 58).At(-15, 0), Ui.Icon(glyph, 58).At(15, 0));
        return button.Named(name);
    }
}
