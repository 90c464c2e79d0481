/*
 * Opens the stamp book at different levels and checks which page it lands on, which pictures that
 * page holds and how its page buttons behave. A page that has been leafed over is turned by 180
 * degrees, so the tests read the book's state from the rotation of its StampPage nodes. Animations
 * need time, hence the waits before buttons or angles are checked.
 */
using Kivora.Playtest;

namespace Kivora.App.Tests;

public sealed class StampBookTests
{
    private static readonly string[] PageButtons = ["FirstPage", "PrevPage", "NextPage", "LastPage"];

    // The first four paths have 30, 20, 30 and 30 levels, and all ten together 300. The slots after the latest stamp
    // show the outlines of the next paths' stamps.
    [Theory]
    [InlineData(10, 1, "outline-3 outline-2")]
    [InlineData(60, 1, "stamp-puzzle-1 stamp-puzzle-2")]
    [InlineData(76, 2, "stamp-puzzle-3 stamp-puzzle-3 outline-3")]
    [InlineData(315, 5, "stamp-puzzle-9 stamp-puzzle-10")]
    public void TheBookOpensAtItsLatestStamps(int level, int lastPage, string pictures)
    {
        using var rig = new RewardRig(level);
        var book = StampBookSceneController.Open(rig.Menu, null);
        rig.Driver.Wait(1.5f);

        Assert.Equal(lastPage, book.CurrentPage);
        var shown = OpenPage(book)
            .FindAll<Image>()
            .Select(image => image.Sprite!.Name)
            .Where(name =>
                name is "empty"
                || name.StartsWith("stamp-puzzle", StringComparison.Ordinal)
                || name.StartsWith("outline", StringComparison.Ordinal)
            );
        Assert.Equal(pictures, string.Join(' ', shown));
        // The book opens at its last page, so only the two buttons leading back can work, and on
        // page 1 not even those.
        Assert.Equal([lastPage > 1, lastPage > 1, false, false], PageButtons.Select(rig.Driver.CanTap));
    }

    [Fact]
    public void HastyLeafingEndsOnTheRightPageAndTheBookClosesOnce()
    {
        using var rig = new RewardRig(pathIndex: 201);
        var closings = 0;
        var book = StampBookSceneController.Open(rig.Menu, () => closings++);
        Assert.DoesNotContain(PageButtons, rig.Driver.CanTap);
        rig.Driver.Wait(1.5f);

        // Tapped without waiting, and each tap must count: with four pages the path is 1, 2, 4, 3,
        // 2.
        foreach (var button in (string[])["FirstPage", "NextPage", "LastPage", "PrevPage", "PrevPage"])
            rig.Driver.Tap(button);
        rig.Driver.Wait(1.5f);
        Assert.Equal(2, book.CurrentPage);
        // The pages are listed from the last to the first, so page 1 is the one turned over.
        Assert.Equal([0, 0, 0, 180], book.Node.FindAll<StampPage>().Select(page => page.Node.EulerAngles.Y));

        rig.Driver.Tap("CloseStamps");
        rig.Driver.WaitUntil(() => !book.IsAlive, 1);
        Assert.Equal(1, closings);
    }

    /// <summary>
    /// The last unturned page in the list is the one on top.
    /// </summary>
    private static Node OpenPage(StampBookSceneController book) =>
        book.Node.FindAll<StampPage>().Last(page => page.Node.EulerAngles.Y == 0).Node;
}
