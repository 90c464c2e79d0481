/*
 * Builds the node tree of the puzzle screen and hands PuzzleScreenController the parts that it
 * animates.
 */
namespace Kivora.App.Progress;

/// <summary>The screen on which a stamp gets its next piece.</summary>
internal static class PuzzleTemplates
{
    [Template("PuzzleScreen")]
    private static Node Screen()
    {
        var screen = RewardScreen.Create<PuzzleScreenController>("PuzzleScreen");
        var content = screen.Content;
        content.Add(RewardArt.NightSky());
        // Stays switched off until the celebration lets it grow.
        screen.Shine = content.Add(RewardArt.Shine(1650).Inactive());

        var (ribbon, heading) = RewardArt.Ribbon(Texts.Get("kPuzzleNewPiece"));
        content.Add(ribbon.At(0, 640));
        screen.Heading = heading;
        screen.MenuItem = content.Add(RewardDelivery.Create("stamps/book"));
        // Added after the menu item, so that the stamp is drawn over the card it flies to.
        screen.Stamp = content.Add(Stamp.Create());
        return screen.Node;
    }
}
