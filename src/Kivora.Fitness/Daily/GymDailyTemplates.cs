/*
 * Lays out the daily workout screen and its difficulty pop-up, and hands the parts that change to
 * their controllers. Screen and DifficultyPopup are templates found by name, and the pop-up gets
 * its three choices from Level. Labels are created empty and the level's picture without a sprite,
 * so nothing readable shows until they are filled. In both trees the controller exists before the
 * buttons, which take their handlers straight from it.
 */
namespace Kivora.Fitness;

/// <summary>The daily workout screen, which leaves the middle to the trainer, and its difficulty pop-up.</summary>
internal static class GymDailyTemplates
{
    private const float DayY = -24;
    private const float DifficultyY = -420;
    /// <summary>
    /// The start button's centre lies 190 below that of the difficulty tile. With heights of 180
    /// and 150, half of each takes 165, and 25 stay free between them; changing a height or an
    /// offset alone alters that gap.
    /// </summary>
    private const float StartY = -610;

    [Template(nameof(GymScreen.DailyWorkoutScreen))]
    private static Node Screen() =>
        Ui.Layer(nameof(GymScreen.DailyWorkoutScreen))
            .With<GymDailyWorkoutScreenController>(
                (screen, node) =>
                {
                    // Above the tallest hair of any trainer, which stands high in the camera's view.
                    var day = node.Add(Ui.Pill(420, 104).Named("Day").Pin(Anchor.Top, 0, DayY));
                    screen.workoutIndexText = day.Node.Add(Ui.Figure("", 60, 380).Named("DayText").At(0, 4));

                    // The tile itself is kept, not just its node, because the picture and texts
                    // below are added to its Face.
                    screen.difficultyPopupButton = node.Add(
                        Ui.Tile(520, 150, Palette.Card, screen.OnDifficultyPopupButtonClicked, Shape.Round)
                            .Named("Difficulty")
                            .At(0, DifficultyY)
                    );
                    var face = screen.difficultyPopupButton.Face;
                    // Only the frame of the picture is made here: a square of 104 whose image
                    // keeps its proportions, whatever sprite it is given.
                    screen.difficultyImage = face.Add(
                        new Node("Level")
                            .Sized(104, 104)
                            .Pin(Anchor.Left, 36, 4)
                            .Attach(new Image { KeepAspect = true })
                    );
                    screen.difficultyText = face.Add(Ui.Label("", 300, 90).Pin(Anchor.Left, 160, 4));
                    face.Add(Ui.Icon(Glyphs.Down, 56).Tinted(Palette.SoftText).Pin(Anchor.Right, -40, 4));

                    screen.startExerciseButton = node.Add(
                        Ui.Button("", Palette.Go, screen.OnStartExerciseButtonClicked, 640, 180, Glyphs.Play)
                            .Named("Start")
                            .At(0, StartY)
                    );
                }
            );

    [Template("GymDifficultyPopup")]
    private static Node DifficultyPopup()
    {
        // Frame supplies the root to return, the panel to fill and the controller, so the fields
        // below can be set at once.
        var (root, panel) = GymSlide.Frame<GymDifficultyPopupController>(
            "GymDifficultyPopup",
            920,
            1060,
            out var popup
        );
        // The panel becomes the controller's content, and the three levels and the close button
        // are added to that same panel.
        popup.content = panel;
        (popup.easyButton, popup.normalButton, popup.hardButton) = (
            panel.Add(Level("Easy", "easy", 300)),
            panel.Add(Level("Normal", "normal", 0)),
            panel.Add(Level("Hard", "hard", -300))
        );
        panel.Add(
            Ui.RoundButton(Glyphs.Close, Palette.Stop, popup.OnBackButtonClicked)
                .Named("Close")
                .Anchored(Anchor.TopRight)
                .At(-30, -30)
        );
        return root;
    }

    /// <summary>
    /// The name is given to the tile's node, while the picture completes an icon path; neither is
    /// shown as text.
    /// </summary>
    private static GymDifficultyButton Level(string name, string picture, float y)
    {
        // Declared ahead of the tile because the press handler captures it; the component can be
        // attached only when the tile's node exists.
        GymDifficultyButton? button = null;
        // All three are shifted down by 30, so Easy, Normal and Hard lie at 270, -30 and -330.
        // Steps of 300 leave 50 between tiles 250 high.
        var tile = Ui.Tile(780, 250, Palette.Quiet, () => button!.Pressed()).Named(name).At(0, y - 30);
        button = tile.Node.Attach<GymDifficultyButton>();
        button.button = tile;
        var face = tile.Face;
        face.Add(Ui.Icon("fitness/daily/" + picture, 150).Pin(Anchor.Left, 40, 0));
        // Title and description share the left edge at 220, clear of the icon, which takes up 40
        // to 190; offsets of 40 and -50 put one above the other.
        button.difficultyText = face.Add(Ui.Label("", 440, 90).Aligned(new(0, 0.5f)).Pin(Anchor.Left, 220, 40));
        button.difficultyDesc = face.Add(
            Ui.Body("", 440, 90).Aligned(new(0, 0.5f)).Tinted(Palette.SoftText).Pin(Anchor.Left, 220, -50)
        );
        // Starts inactive, so a new pop-up shows no tick until a level is marked. The tick icon is
        // its child and appears and goes with it.
        button.checkImage = face.Add(Ui.Disc(Palette.Go.Face, 96).Pin(Anchor.Right, -36, 0).Inactive()).Node;
        button.checkImage.Add(Ui.Icon(Glyphs.Tick, 56).Tinted(Color.White));
        return button;
    }
}
