/*
 * Opens one of several test screens by name and drives it through the given Driver, writing
 * findings to the output and taking pictures on the way. The video and the letter row are built
 * straight onto the world's root, while the other two use the running app, so a caller has to ask
 * NeedsApp before it launches. A wait that runs out ends the run with an exception from the
 * Driver.
 */
using Kivora.App.Data;

namespace Kivora.Playtest;

/// <summary>The developers' test screens, which only this tool opens: each is set up, run and reported on.</summary>
internal static class DevScreens
{
    public static readonly IReadOnlyList<string> Names = ["video", "shuffle", "opener", "anim"];

    /// <summary>The video that the live quiz plays.</summary>
    private static string QuizVideo =>
        Path.Combine(AppContext.BaseDirectory, "content", "remote", "competitions", "video", "Competition.mp4");

    private static readonly string[] Letters = ["A", "B", "C", "D", "E"];

    /// <summary>Whether the screen needs the app, or only a world.</summary>
    public static bool NeedsApp(string name) => name is "opener" or "anim";

    /// <summary>
    /// A name without a case of its own falls through to the game tester, so a new screen needs a
    /// case here as well as an entry in Names, and in NeedsApp if it uses the app.
    /// </summary>
    public static void Open(string name, Driver driver, TextWriter output)
    {
        switch (name)
        {
            case "video":
                Video(driver, output);
                break;
            case "shuffle":
                Shuffle(driver, output);
                break;
            case "anim":
                TrainerClipScreen.Open(driver);
                break;
            default:
                Opener(driver, output);
                break;
        }
    }

    /// <summary>Plays the quiz's video to its end, writing the log as it goes, with pictures of the title and stage.</summary>
    private static void Video(Driver driver, TextWriter output)
    {
        var world = driver.World;
        // Listening starts before the test opens, so that the messages about preparing the video
        // are written too.
        world.Log.Written += entry => output.WriteLine(entry.Message);

        var player = VideoTest.Open(world.Root, QuizVideo).videoPlayer;

        // Without this wait, the later wait for the player to stop could be met before it had
        // started.
        driver.WaitUntil(() => player.IsPlaying, limit: 5, what: "the video to play");
        foreach (
            var (seconds, label) in new[]
            {
                (1.5f, "title"),
                (6f, "trophy"),
                (12.5f, "3"),
                (13.5f, "2"),
                (14.5f, "1"),
                (30f, "stage"),
            }
        )
        {
            // The moments must stay in rising order, because a position already passed meets the
            // condition at once. Each limit runs from the end of the wait before: for 12.5 s it is
            // 17.5 s more.
            driver.WaitUntil(() => player.Position >= seconds, limit: seconds + 5, what: $"{seconds} s of the video");
            driver.Shot(label);
        }

        driver.WaitUntil(() => !player.IsPlaying, limit: (float)player.Length + 5, what: "the end of the video");
        driver.Shot("end");
        // Frame counts from 0, hence the 1 added: a last frame of 899 is reported as 900.
        output.WriteLine(
            $"frames shown to the end: {player.Frame + 1} of {player.FrameCount}, {player.SkippedFrames} skipped"
        );
    }

    /// <summary>A row of five letters whose first moves to the second place and then to the fourth.</summary>
    private static void Shuffle(Driver driver, TextWriter output)
    {
        // Five cells of 160 and four gaps of 20 take 880 of the 900 units.
        var row = driver.World.Root.Add(new Node("denemeChildShuffle")).Sized(900, 200);
        row.Attach(new RowLayout { Spacing = 20, Stretches = true });
        foreach (var letter in Letters)
        {
            var cell = row.Add(new Node(letter)).Sized(160, 160);
            cell.Attach(new Image { Color = Color.Rgb(0x3D8BFF) });
            // The letter hangs under its cell, so it moves along when the cell changes place.
            cell.Add(new Node("label"))
                .Sized(160, 160)
                .Attach(
                    new Text
                    {
                        Value = letter,
                        FontSize = 96,
                        Color = Color.White,
                    }
                );
        }

        output.WriteLine($"before: {string.Join(", ", row.Children.Select(child => child.Name))}");
        // A frame passes so that the row is laid out before it is pictured.
        driver.WaitFrames(1);
        driver.Shot("before");
        // The first move turns A, B, C, D, E into B, A, C, D, E, and the second gives B, C, D, A,
        // E, which is the order to expect in the line after.
        row.Attach<denemeChildShuffle>();
        driver.WaitFrames(2);
        driver.Shot("after");
        output.WriteLine($"after: {string.Join(", ", row.Children.Select(child => child.Name))}");
    }

    /// <summary>Opens the game tester on the running app and writes what it answers.</summary>
    private static void Opener(Driver driver, TextWriter output)
    {
        driver.Wait(3);
        var tester = driver.World.Root.Add(new Node("GameOpenTester")).Attach<GameOpenTester>();
        // The model carries the tester's own game and level, so the line that starts with "set:"
        // should repeat them.
        tester.SetData(
            new GameTrainingModel { gameId = tester.testGameId, level = tester.testlevel },
            showRefresh: true
        );
        output.WriteLine($"folderPath: {tester.folderPath}");
        output.WriteLine($"set: game {tester._gameTrainingModel?.gameId}, level {tester._gameTrainingModel?.level}");
        output.WriteLine(
            $"game {tester.testGameId}, level {tester.testlevel}: max level {tester.ReturnMaxLevel(tester.testGameId)}"
        );
        output.WriteLine(
            $"game 1: max level {tester.ReturnMaxLevel(1)}; game 9999: max level {tester.ReturnMaxLevel(9999)}"
        );
        // No frame passes between the load and the next line, so the flag printed is the one that
        // stands as LoadGame returns.
        tester.LoadGame();
        output.WriteLine($"IsGameTester: {tester.IsGameTester}");
    }
}
