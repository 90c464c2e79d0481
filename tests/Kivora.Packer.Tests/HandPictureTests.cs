using System.Numerics;
using Kivora.Packer.Generators;

namespace Kivora.Packer.Tests;

public sealed class HandPictureTests
{
    private const string Table =
        "LRLLLRLRRL LLRRLLRRRR RRRRLRLLLL RRLRRLRLLL RRRRLRLLLL LLRRRRRRRR RRRRRRRRRR RRRRRRRRRR RRRRRLLLRR RRRRRLLRRL "
        + "LLLRLRRRRR RRRRRRRRRR RRRRLRLLLL LLLLLLLLRR RRRRRLLLLL RRRRLLLLLR RLRRRLLLLL LRRRRRRRRR RLLLLLLLRR RRRRLLLLLR "
        + "RLRLRLLLLL LLLLRRRRRR RRRRRRRRRL LLLRLRRRLL LRRLLRRRLR RLLLLRLLLR LLLLRRLRLR RRLLLRRRRR LRRLRRRLRR LLRRLRRLLL";

    /// <summary>
    /// Reads the hand off the drawing as a person does: with the fingers pointing up, a right hand shows its thumb on
    /// the left when its back is seen and on the right when its palm is, whichever way the picture is turned.
    /// </summary>
    [Fact]
    public void EveryPictureShowsTheHandOfTheTable()
    {
        var hands = Table.Replace(" ", "");
        var poses = Enumerable.Range(1, 300).Select(number => Hands.PoseOf(number, hands[number - 1] == 'R')).ToList();

        var wrong = poses
            .Index()
            .Where(pose => IsRightHand(Hands.MarksOf(pose.Item)) != (hands[pose.Index] == 'R'))
            .Select(pose => pose.Index + 1)
            .ToList();

        Assert.Empty(wrong);
        Assert.Equal(2, poses.DistinctBy(pose => pose.ShowsPalm).Count());
        Assert.True(poses.DistinctBy(pose => pose.Turn).Count() >= 8);
        Assert.True(poses.DistinctBy(pose => pose.Skin).Count() >= 5);
    }

    // On the picture y points down: a negative cross product puts the thumb to the left of the way the fingers point.
    private static bool IsRightHand(Hands.Marks marks)
    {
        var (up, thumb) = (marks.MiddleTip - marks.Wrist, marks.ThumbTip - marks.Wrist);
        var thumbOnTheLeft = up.X * thumb.Y - up.Y * thumb.X < 0;
        return thumbOnTheLeft == marks.ShowsNails;
    }
}
