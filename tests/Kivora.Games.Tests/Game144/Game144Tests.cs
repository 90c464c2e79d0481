/*
 * Checks the maze data and the rules of a fair race without opening a scene. The first test runs
 * through the twelve levels and asks Maze144.Problem about every way, where null means the race
 * can be won. The others use the small maze from Corridor, whose walls are known, to try single
 * steps and the reasons for refusal. Both constants are passed to Problem, so they set how quick a
 * child the races are measured against.
 */
using Kivora.Games.Game144;
using Kivora.Games.Game144.Movement;

namespace Kivora.Games.Tests;

public sealed class Game144Tests
{
    // A press moves the mouse for half a second and shuts the buttons as long; a child who presses again the moment
    // they open takes a second for each step, with time to look.
    private const float ChildStepSeconds = 1;
    /// <summary>
    /// The rival's time is this head start plus the row's speed for each cell of its path, so the
    /// speed is in seconds per cell and a larger one means a slower rival.
    /// </summary>
    private const float RivalStartsAfter = 0.5f;

    [Fact]
    public void EveryShippedRaceCanBeWonByAChildWhoTakesASecondForEachStepAndTheRacesGrowLonger()
    {
        using var rig = new GameRig();
        var reach = new List<double>();
        for (var level = 1; level <= 12; level++)
        {
            var rules = rig.Rules<Game144GameManager>(gameId: 144, level);
            var row = rules.gvm.Row;
            var maze = rules.Maze;
            Assert.True(maze.Ways.Count >= row.QuestionCount, $"level {level} has {maze.Ways.Count} ways");
            foreach (var way in maze.Ways)
                Assert.Null(maze.Problem(way, row.Speed, ChildStepSeconds, RivalStartsAfter));
            // No two ways of a maze may end at the same cheese.
            Assert.Equal(maze.Ways.Count, maze.Ways.Select(way => (way.cheese[0], way.cheese[1])).Distinct().Count());
            var firstCell = maze.Ways[0].path[0];
            // The step from the entrance to the first cell of the first way has to agree with the
            // movement that the maze names as its first.
            Assert.Equal(maze.FirstMovement, MovementTypes.Between(maze.Entrance, (firstCell[0], firstCell[1])));
            reach.Add(maze.Ways.Average(way => way.path.Length));
        }
        // Only the two ends are compared: the average path of level 12 must be more than twice
        // that of level 1.
        Assert.True(reach[^1] > reach[0] * 2, string.Join(", ", reach));
    }

    /// <summary>
    /// The entrance at (-1, 0) lies one cell outside the maze, so the first step to the right leads
    /// to (0, 0). The cases below rely on the bottom row running to x = 4, with the only way up at
    /// that end.
    /// </summary>
    private static Maze144 Corridor() =>
        // A corridor along the bottom row from the entrance on the left, walled above except at its right end.
        new(
            new G144MapData
            {
                walls =
                    "D"
                    + "C"
                    + "C"
                    + "C"
                    + "6"
                    + "7"
                    + "3"
                    + "3"
                    + "3"
                    + "3"
                    + string.Concat(Enumerable.Repeat("F", 15)),
                entrance = [-1, 0],
                first = "Right",
            }
        );

    /// <summary>
    /// A missing target means that the step is refused. The entrance works in one direction only:
    /// it opens to the right, but from (0, 0) the way back to the left is shut.
    /// </summary>
    [Theory]
    [InlineData(-1, 0, MovementType.Right, 0, 0)]
    [InlineData(-1, 0, MovementType.Up, null, null)]
    [InlineData(0, 0, MovementType.Left, null, null)]
    [InlineData(0, 0, MovementType.Right, 1, 0)]
    [InlineData(2, 0, MovementType.Up, null, null)]
    [InlineData(4, 0, MovementType.Up, 4, 1)]
    [InlineData(4, 0, MovementType.Right, null, null)]
    [InlineData(0, 0, MovementType.Down, null, null)]
    public void AStepIsOpenOnlyIntoTheMazeFromTheEntranceAndThenWhereNoWallStands(
        int x,
        int y,
        MovementType way,
        int? toX,
        int? toY
    ) => Assert.Equal(toX is null ? null : (toX.Value, toY!.Value), Corridor().Step((x, y), way));

    [Fact]
    public void ARaceIsRefusedWhereTheRivalGoesThroughAWallOrIsTooQuickForAChild()
    {
        var maze = Corridor();
        var along = new G144WayData
        {
            path =
            [
                [0, 0],
                [1, 0],
                [2, 0],
            ],
            cheese = [2, 0],
        };
        // Three cells take the child 3 s. At 1.2 s a cell the rival needs 0.5 + 3 × 1.2 = 4.1 s
        // and loses; at 0.8 it needs only 2.9 s and the race is refused.
        Assert.Null(maze.Problem(along, speed: 1.2f, ChildStepSeconds, RivalStartsAfter));
        Assert.Equal(
            "a good child needs 3.0 s, the rival only 2.9 s",
            maze.Problem(along, speed: 0.8f, ChildStepSeconds, RivalStartsAfter)
        );
        var through = new G144WayData
        {
            path =
            [
                [0, 0],
                [0, 1],
            ],
            cheese = [0, 1],
        };
        // At 2 s a cell the rival would need 4.5 s against the child's 2 s, so speed cannot be the
        // reason here and only the wall is left to report.
        Assert.Equal(
            "the rival's path goes through a wall to (0, 1)",
            maze.Problem(through, 2, ChildStepSeconds, RivalStartsAfter)
        );
    }
}
