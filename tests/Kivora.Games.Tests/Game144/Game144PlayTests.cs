/*
 * Plays the maze race between the child's mouse and a rival through the real scene: its layout,
 * its buttons and the way a race is decided. Each test calls Open first, which sets the game field
 * and waits until the race has begun and takes input; the Mouse and Button helpers read that field
 * and fail before it is set. The tests then press buttons, let measured times pass and compare the
 * mouse's cell and angle with what the maze allows.
 */
using Kivora.Games.Game144;
using Kivora.Games.Game144.Movement;
using Kivora.Playtest;

namespace Kivora.Games.Tests;

public sealed class Game144PlayTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance of the class for each test, so every test gets its own rig and
    /// Dispose ends it afterwards.
    /// </summary>
    private readonly GameRig rig = new();
    private Game144SceneController game = null!;

    private Driver Driver => rig.Driver;

    public void Dispose() => rig.Dispose();

    private void Open(int level)
    {
        game = (Game144SceneController)GameVisit.Open(Driver, gameId: 144, level).Game;
        Driver.WaitUntil(() => game.HasBegun && game._isInteractable);
    }

    private G144Button Button(MovementType way) => game._buttons.First(button => button.MovementType == way);

    private G144Mouse Mouse => game._mouse!;

    /// <summary>
    /// Brings an angle into the range from 0 up to but not including 360, so that equal headings
    /// compare as equal: -90 becomes 270 and 450 becomes 90.
    /// </summary>
    private static float Turn(float degrees) => (degrees % 360 + 360) % 360;

    [Fact]
    public void AtTheLastLevelTheMiceAndTheCheeseAreAChildsSizeInAMazeBetweenTheHudAndTheButtons()
    {
        const float ScreenWidth = 1080,
            ScreenHeight = 1920;
        Open(level: 12);
        var map = game.g144Map!;
        var (mouse, rival, cheese) = (Mouse.Node.WorldRect, game._mouseAI!.Node.WorldRect, map.cheese.Node.WorldRect);
        // A walking mouse keeps its own rectangle of 70 by 158; what is ours is that nothing shrinks it.
        foreach (var rect in new[] { mouse, rival })
            Assert.True(Math.Max(rect.Width, rect.Height) >= 150, $"a mouse {rect.Size} long");
        Assert.True(Math.Min(cheese.Width, cheese.Height) >= 120, $"the cheese at {cheese.Size}");

        var maze = map.Node.WorldRect;
        Assert.True(
            maze.Left >= 0 && maze.Right <= ScreenWidth && maze.Top <= ScreenHeight - Metrics.HudHeight,
            $"the maze at {maze}"
        );
        Assert.All(
            game._buttons,
            button => Assert.False(button.Node.WorldRect.Overlaps(maze), $"a button under the maze at {maze}")
        );
    }

    [Fact]
    public void OnlyTheWayInIsTakenFirstAWallTurnsTheMouseAndAHeldButtonStepsOnceASecond()
    {
        Open(level: 1);
        var maze = game.g144Map!.Maze;
        var other = MovementTypes.Steps.First(way => way != maze.FirstMovement);
        Driver.Tap(Button(other));
        Driver.Wait(0.6f);
        // A way other than the entrance's own neither moves the mouse nor turns it: it still faces
        // the first movement.
        Assert.Equal((maze.Entrance, Turn(maze.FirstMovement.Rotation())), (Mouse.currentPos, Turn(Mouse.Node.Angle)));

        Driver.Press(Button(maze.FirstMovement));
        Driver.Wait(0.2f);
        var inside = maze.Step(maze.Entrance, maze.FirstMovement)!.Value;
        Assert.Equal(inside, Mouse.currentPos);
        Assert.True(game.g144Map.inhibitorCollider.Active);

        // Held: the next step comes a second after the first, not before.
        Driver.Wait(0.6f);
        Assert.Equal(inside, Mouse.currentPos);
        // Null means that a wall stands ahead. The mouse is then expected to stay in the same cell
        // although the button is held.
        var heldOn = maze.Step(inside, maze.FirstMovement);
        // The checks fall 0.8 s and 1.2 s after the press, on either side of the one-second
        // repeat.
        Driver.Wait(0.4f);
        Assert.Equal(heldOn ?? inside, Mouse.currentPos);
        Driver.Release();

        // After the release the step under way is given time to finish, so that the cell read next
        // is where the mouse rests.
        Driver.Wait(0.6f);
        var at = Mouse.currentPos;
        var walled = MovementTypes.Steps.First(way => maze.Step(at, way) is null);
        Driver.Tap(Button(walled));
        Assert.Equal((at, Turn(walled.Rotation())), (Mouse.currentPos, Turn(Mouse.Node.Angle)));
    }

    [Fact]
    public void TheRivalAtTheCheeseDecidesTheRaceAndTheChildsLaterArrivalScoresNothing()
    {
        Open(level: 1);
        var map = game.g144Map!;
        // The cheese lies on the last waypoint but one, so the final waypoint is not the cell to
        // compare with.
        var rival = map.wayPoints[^2].Cell;
        Driver.WaitUntil(() => game.gm.gvm.WrongCount == 1, limit: 20);
        Assert.Equal(rival, map.CheesePos);
        Assert.False(game._isInteractable);

        // The buttons are shut once the race is decided, so the mouse is walked to the cheese
        // directly to make it arrive late.
        Mouse.WalkTo(map.CheesePos, 0.1f);
        Driver.Wait(0.5f);
        Assert.Equal((0, 1, 0f), (game.gm.gvm.CorrectCount, game.gm.gvm.WrongCount, game.gm.gvm.Score));
    }
}
