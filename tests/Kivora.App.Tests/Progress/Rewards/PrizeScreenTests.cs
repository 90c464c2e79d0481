/*
 * Checks the two prize screens that run without the child's help: the puzzle, whose newest piece
 * flies into place, and the store chest, which hands out an item. Both are opened directly over
 * the RewardRig's menu and left to play while the tests sample them at chosen seconds. The
 * closings counter and the clips heard show that a screen finished, and did so once.
 */
using Kivora.Playtest;

namespace Kivora.App.Tests;

public sealed class PrizeScreenTests : IDisposable
{
    private readonly RewardRig rig = new();
    private int closings;

    private Driver Driver => rig.Driver;

    public void Dispose() => rig.Dispose();

    /// <summary>
    /// The picture is complete when day equals days, as in 3 of 3; that changes the sound and
    /// brings the fireworks.
    /// </summary>
    [Theory]
    [InlineData(1, 2, "UI_PuzzlePieceAttach", false)]
    [InlineData(3, 4, "UI_PuzzlePieceAttach", false)]
    [InlineData(3, 3, "UI_PuzzleComplete", true)]
    public void TheDaysPieceFliesIntoItsSlotAndTheScreenLeavesByItself(int day, int days, string sound, bool isComplete)
    {
        var picture = KRAssetBundleManager.instance.GetPathPuzzle();
        var screen = PuzzleScreenController.Open(rig.Menu, picture, day, days, () => closings++);
        var pieces = screen.Node.Subtree().Where(node => node.Name == "Piece").ToList();
        // The newest piece is the last one. Its place is read before time passes, because the
        // flight then moves it: half a second later it is left of zero.
        var slot = pieces[^1].LocalPosition;

        Driver.Wait(0.5f);
        Assert.Equal(day, pieces.Count);
        Assert.Equal([pieces[^1]], pieces.Where(piece => piece.Position.X < 0));

        Driver.Wait(4.5f);
        Assert.Equal(slot, pieces[^1].LocalPosition);
        Assert.Equal([sound], rig.Heard.Where(name => name.StartsWith("UI_Puzzle", StringComparison.Ordinal)));
        Assert.Equal(isComplete, Driver.Sees("Fireworks"));

        Driver.WaitUntil(() => !screen.IsAlive, 5);
        // A second callback would arrive in this extra second and raise the count to two.
        Driver.Wait(1);
        Assert.Equal(1, closings);
    }

    [Fact]
    public void AStampWithoutACutStillArrives()
    {
        PuzzleScreenController.Open(rig.Menu, null, day: 1, dayCount: 7, () => closings++);

        Driver.WaitUntil(() => closings == 1, 10);
    }

    [Fact]
    public void TheChestBadgesTheStoreAsItOpensAndPlaysOnce()
    {
        var store = RewardRig.Profile.preferencesData.menuItems[1];
        store.notificationCount = 0;
        var screen = StoreAward.Open(rig.Menu, Art.Sprite("theme/gift"), null, () => closings++);

        // The badge must appear between 2.7 and 3 seconds, as the chest opens, and not when the
        // screen does.
        Driver.Wait(2.7f);
        Assert.Equal(0, store.notificationCount);
        Assert.False(Driver.CanTap(KRTabItem.NameOf(MenuTab.Store)));
        Driver.Wait(0.3f);
        Assert.Equal(1, store.notificationCount);

        Driver.WaitUntil(() => !screen.IsAlive, 12);
        // Time enough for a repeated sound or callback to show up in the two checks below.
        Driver.Wait(3);
        Assert.Equal(["UI_ChestOpen", "UI_ItemUnlocked", "UI_SubGroupOpen", "UI_ItemInGroup"], rig.Heard);
        Assert.Equal(1, closings);
    }

    [Fact]
    public void TheChestGivesTheDaysItemOnTheChildsOwnAvatar()
    {
        // The first path's first day gives the butterfly wings.
        var award = KRAssetBundleManager.instance.GetPathAwardItemForDay(1);
        Assert.Equal((101, CharacterItemCategory.Back), (award?.id, award?.catId));

        var screen = StoreAward.Open(rig.Menu, KRAssetBundleManager.instance.GetPathAwardForDay(1), award, null);
        Driver.Wait(6);
        var worn = screen.Node.Find<Character>()!.Pieces.Select(piece => piece.Name).ToList();
        // The award is worn together with the child's own item 1, not on a bare figure.
        Assert.Contains("item101_0", worn);
        Assert.Contains(worn, piece => piece.StartsWith("item1_", StringComparison.Ordinal));
    }
}
