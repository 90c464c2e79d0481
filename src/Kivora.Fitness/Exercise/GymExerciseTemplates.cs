/*
 * Builds the node trees for the exercise screen, its pause menu and the summaries. Each template
 * attaches its component and writes the nodes it creates into that component's internal fields;
 * the component later fills the texts and changes state through them. The three summaries share
 * one frame, Summary, and add only their own texts and buttons. Template names come from GymScreen
 * and GymPopup, and the exercise screen loads a summary by the same enum name.
 */
namespace Kivora.Fitness;

/// <summary>The exercise screen (a bar above the trainer, the timer below it), its pause menu and the three summaries.</summary>
internal static class GymExerciseTemplates
{
    private const float TopY = -96;
    private const float TimerY = -640;
    /// <summary>
    /// ExerciseNameY follows from these: -640 - 300 / 2 - 95 = -885, so moving or resizing the
    /// timer moves the name as well.
    /// </summary>
    private const float TimerSize = 300;

    // On the floor under the timer, clear of the trainer.
    private const float ExerciseNameY = TimerY - TimerSize / 2 - 95;

    [Template(nameof(GymScreen.ExerciseScreen))]
    private static Node Screen() =>
        Ui.Layer(nameof(GymScreen.ExerciseScreen))
            .With<GymExerciseScreenController>(
                (screen, node) =>
                {
                    screen.pauseButton = node.Add(
                        Ui.RoundButton(Glyphs.Pause, Palette.Card, screen.OnPauseButtonClicked, size: 132)
                            .Named("Pause")
                            .Anchored(Anchor.TopLeft)
                            .At(110, TopY)
                    );
                    var turns = node.Add(Ui.Pill(660, 112).Named("Turns").Anchored(Anchor.Top).At(70, TopY));
                    screen.turnBar = turns.Node.Attach<GymTurnBar>();
                    screen.turnBar.barsRect = turns.Node.Add(Ui.Node("Bars", 620, 80).At(0, 4));

                    // Shares the top of the screen with Turns; the controller's OnScreenOpen
                    // switches one of the two off, so they are not shown together.
                    var sets = node.Add(Ui.Pill(420, 112).Named("Sets").Anchored(Anchor.Top).At(0, TopY));
                    screen.setCount = sets.Node;
                    // Empty here and filled in the controller's OnStart; the figure beside it
                    // counts the sets.
                    screen.setText = sets.Node.Add(Ui.Label("", 240, 80).Aligned(new(1, 0.5f)).Pin(Anchor.Left, 40, 4));
                    screen.setCountText = sets.Node.Add(
                        Ui.Figure("1", 72, 110).Tinted(Palette.Choice.Face).Pin(Anchor.Right, -50, 4)
                    );
                    screen.timer = node.Add(Timer());
                    var name = node.Add(Ui.Pill(760, 110).Named("Exercise").At(0, ExerciseNameY));
                    screen.exerciseName = name.Node.Add(Ui.Heading("", 700, 90).At(0, 4));
                }
            );

    private static GymTimer Timer()
    {
        var node = Ui.Node("Timer", TimerSize, TimerSize).At(0, TimerY);
        var timer = node.Attach<GymTimer>();
        timer.introColor = Palette.Reward.Face;
        timer.actionColor = Palette.Go.Face;
        // Added from back to front: a faint disc set 10 lower so its edge shows under the white
        // one, then track, ring and figure. Track and ring share the size 300 - 40 = 260 and the
        // thickness 30, so a full ring covers the track.
        node.Add(Ui.Disc(Palette.Text.WithAlpha(0.12f), TimerSize).At(0, -10));
        timer.textBg = node.Add(Ui.Disc(Color.White, TimerSize));
        timer.line = node.Add(
            Ui.Node("Track", TimerSize - 40, TimerSize - 40).Attach(new Arc { Thickness = 30 }).Tinted(Palette.Well)
        ).Node;
        timer.circle = node.Add(Ui.Node("Ring", TimerSize - 40, TimerSize - 40).Attach(new Arc { Thickness = 30 }));
        timer.timerText = node.Add(Ui.Figure("", 130, 200).At(0, 4));
        return timer;
    }

    [Template(nameof(GymPopup.PauseMenu))]
    private static Node PauseMenu()
    {
        var (root, panel) = GymSlide.Frame<GymPauseMenuController>(nameof(GymPopup.PauseMenu), 920, 1180, out var menu);
        // The menu slides this panel in and out, so whatever should move with it is added to the
        // panel, not to root.
        menu.content = panel;
        panel.Add(Ui.Emblem("fitness/pause").Pin(Anchor.Top, 0, 130));
        menu.pausedText = panel.Add(Ui.Title("").Named("Paused").Pin(Anchor.Top, 0, -190));
        menu.continueButton = panel.Add(
            Ui.Button("", Palette.Go, menu.ContinueButtonClicked, 680, 170, Glyphs.Play).Named("Continue").At(0, 110)
        );
        // The two tiles are 300 wide and centred at -190 and 190, so their inner edges lie at -40
        // and 40 with 80 between them.
        menu.muteSoundButton = panel.Add(
            Switch("Voice", menu.MuteVoiceButtonClicked, -190, -110, out menu.soundImage, out menu.soundLabel)
        );
        menu.muteMusicButton = panel.Add(
            Switch("Music", menu.MuteMusicButtonClicked, 190, -110, out menu.musicImage, out menu.musicLabel)
        );
        menu.endExerciseButton = panel.Add(
            Ui.Button("", Palette.Stop, menu.EndExerciseButtonClicked, 680, 150).Named("Exit").At(0, -400)
        );
        return root;
    }

    /// <summary>
    /// Hands the image and label out because the menu sets them later: SetState picks the picture,
    /// OnStart the text. The image has no sprite until then.
    /// </summary>
    private static SlabButton Switch(string name, Action onClick, float x, float y, out Image image, out Text label)
    {
        var tile = Ui.Tile(300, 200, Palette.Quiet, onClick).Named(name).At(x, y);
        image = tile.Face.Add(new Node("State").Sized(96, 96).At(0, 30).Attach(new Image { KeepAspect = true }));
        label = tile.Face.Add(Ui.Label("", 270, 64).At(0, -52));
        return tile;
    }

    [Template(nameof(GymPopup.DailyWorkoutSummary))]
    private static Node DailyWorkoutSummary() =>
        Summary(
            GymPopup.DailyWorkoutSummary,
            1260,
            (summary, panel) =>
            {
                // For a daily workout GymSummary's OnStart writes to all four parts added here
                // without a null check, so none may be left out.
                summary.descriptionText = panel.Add(Ui.Body("", 780, 180).Pin(Anchor.Top, 0, -360));
                summary.bottomText = panel.Add(Ui.Label("", 780, 80).Tinted(Palette.Go.Edge).Pin(Anchor.Top, 0, -560));
                summary.categoryButton = panel.Add(
                    Ui.Button("", Palette.Choice, summary.PressCategory, 700, 160)
                        .Named("MoreExercises")
                        .Pin(Anchor.Bottom, 0, 250)
                );
                summary.mainAppButton = panel.Add(
                    Ui.Button("", Palette.Go, summary.PressMainApp, 700, 160, Glyphs.Home)
                        .Named("BackToGames")
                        .Pin(Anchor.Bottom, 0, 60)
                );
            }
        );

    [Template(nameof(GymPopup.GymTrainingSummary))]
    private static Node TrainingSummary() =>
        Summary(
            GymPopup.GymTrainingSummary,
            900,
            (summary, panel) =>
            {
                summary.bottomText = panel.Add(Ui.Label("", 780, 80).Tinted(Palette.Go.Edge).Pin(Anchor.Top, 0, -370));
                summary.categoryButton = panel.Add(
                    Ui.Button("", Palette.Choice, summary.PressCategory, 700, 160)
                        .Named("Categories")
                        .Pin(Anchor.Bottom, 0, 60)
                );
            }
        );

    /// <summary>
    /// Leaves bottomText, descriptionText and mainAppButton null, which GymSummary allows for this
    /// kind: it skips a missing bottomText and does not touch the others.
    /// </summary>
    [Template(nameof(GymPopup.ExerciseSummary))]
    private static Node ExerciseSummary() =>
        Summary(
            GymPopup.ExerciseSummary,
            820,
            (summary, panel) =>
                summary.categoryButton = panel.Add(
                    Ui.Button("", Palette.Choice, summary.PressCategory, 700, 160)
                        .Named("Categories")
                        .Pin(Anchor.Bottom, 0, 60)
                )
        );

    private static Node Summary(GymPopup kind, float height, Action<GymSummary, Node> fill)
    {
        var root = Ui.Layer(kind.ToString());
        // kind is set before the component is attached, so it is there when OnEnable and OnStart
        // read it.
        var summary = root.Attach(new GymSummary { kind = kind });
        root.Add(Ui.Dim(0.55f));
        // This screen-sized node is what slides; the dim hangs on root and stays still. The local
        // panel below is the card inside it, and fill adds to that card.
        summary.panel = root.Add(Ui.Node("Slide", World.ScreenSize.X, World.ScreenSize.Y));
        var panel = summary.panel.Add(Ui.Card(920, height).Named("Panel").Blocking().At(0, -60)).Node;
        panel.Add(Ui.Emblem("fitness/trophy", Palette.RewardWell).Pin(Anchor.Top, 0, 140));
        summary.topText = panel.Add(Ui.Title("").Pin(Anchor.Top, 0, -190));
        fill(summary, panel);
        return root;
    }
}
