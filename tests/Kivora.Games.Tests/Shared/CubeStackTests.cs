/*
 * Checks that a layout of digits, one per stack with rows parted by slashes, is measured, named
 * and refused correctly. The volume is the sum of the digits: 4431/3110 gives 12 + 5 = 17.
 */
using Kivora.Games.Shared;

namespace Kivora.Games.Tests;

public sealed class CubeStackTests
{
    [Theory]
    [InlineData("1", 1, 1, 1, 1)]
    [InlineData("111", 3, 1, 3, 1)]
    [InlineData("32/21", 8, 2, 2, 3)]
    [InlineData("4431/3110", 17, 2, 4, 4)]
    [InlineData("543/432/321", 27, 3, 3, 5)]
    public void TheVolumeIsTheNumberOfCubesInAllTheStacks(string layout, int volume, int rows, int columns, int height)
    {
        var stack = CubeStack.Parse(layout);

        Assert.Equal((volume, rows, columns, height), (stack.Volume, stack.Rows, stack.Columns, stack.Height));
    }

    [Fact]
    public void APictureIsNamedAfterItsLayoutAndReadsBackAsIt()
    {
        Assert.Equal("cubes-4431-3110", CubeStack.Parse("4431/3110").Name);
        Assert.Equal(17, CubeStack.FromName("cubes-4431-3110").Volume);
        Assert.Throws<InvalidDataException>(() => CubeStack.FromName("4431-3110"));
    }

    /// <summary>
    /// Rows must be equally long and heights may not rise along a row or from one row to the next,
    /// which rules out "12" and "2/3". A zero is allowed inside, but not as a whole edge row or
    /// column.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("3/")]
    [InlineData("3a")]
    [InlineData("32/1")]
    [InlineData("12")]
    [InlineData("2/3")]
    [InlineData("0")]
    [InlineData("31/00")]
    [InlineData("30/20")]
    public void ALayoutWithAHiddenStackOrAnEmptyEdgeOrNoDigitsIsRefused(string layout)
    {
        var refusal = Assert.Throws<InvalidDataException>(() => CubeStack.Parse(layout));
        Assert.Contains($"\"{layout}\"", refusal.Message);
    }
}
