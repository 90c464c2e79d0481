/*
 * Builds the first visit's screen by wiring nodes straight into the fields of
 * GymOnboardingScreenController and its character selector. The texts start empty, and the ready
 * button calls back into the screen's controller. Head makes one trainer's tile, whose press goes
 * to the GymHeadButton attached to that same tile.
 */
namespace Kivora.Fitness;

/// <summary>The first visit's screen: a card with the four trainers' heads and a ready button below it.</summary>
internal static class GymOnboardingTemplates
{
    private const float Cell = 410;
    private const int Trainers = 4;

    [Template(nameof(GymScreen.OnboardingScreen))]
    private static Node Screen() =>
        Ui.Layer(nameof(GymScreen.OnboardingScreen))
            .With<GymOnboardingScreenController>(
                (screen, node) =>
                {
                    node.Add(Ui.Dim(0.25f).Named("Veil"));
                    var card = node.Add(Ui.Card(940, 1300).Named("Card").Blocking().At(0, 120)).Node;
                    screen.header = card.Add(Ui.Title("", 840, 200).Pin(Anchor.Top, 0, -40));
                    var grid = card.Add(Ui.Node("Heads", 2 * Cell + 40, 2 * Cell + 40).At(0, -90));
                    screen.characterSelector = grid.Attach<GymOnboardingCharacterSelector>();
                    // Heads fill a two by two grid row by row, with i / 2 as whole-number
                    // division. The centres are 450 apart, so index 0 lands at (-225, 225) and
                    // index 3 at (225, -225).
                    screen.characterSelector.buttons =
                    [
                        .. Enumerable
                            .Range(0, Trainers)
                            .Select(i =>
                                grid.Add(Head(i).At((i % 2 - 0.5f) * (Cell + 40), (0.5f - i / 2) * (Cell + 40)))
                            ),
                    ];
                    screen.readyButton = node.Add(
                        Ui.Button("", Palette.Go, screen.ReadyButtonClick, 640, 180).Named("Ready").At(0, -700)
                    );
                }
            );

    private static GymHeadButton Head(int index)
    {
        // The press handler captures this variable, not its value, so the tile can be made before
        // the component attached to it exists.
        GymHeadButton? head = null;
        var tile = Ui.Tile(Cell, Cell, Palette.Quiet, () => head!.Pressed()).Named($"Head{index + 1}");
        head = tile.Node.Attach<GymHeadButton>();
        // The fill is 386 wide and the well over it 362, so an active fill shows as a rim of 12.
        head.fill = tile.Face.Add(Ui.Box(Palette.Reward.Face, Cell - 24, Cell - 24, 40).Inactive()).Node;
        tile.Face.Add(Ui.Box(Palette.Well, Cell - 48, Cell - 48, 32));
        head.head = tile.Face.Add(new Node("Face").Sized(Cell - 60, Cell - 60).Attach(new Image { KeepAspect = true }));
        head.portrait = tile.Face.Add(GymTrainerPortrait.Create(Cell - 60, wholeFigure: false));
        return head;
    }
}
