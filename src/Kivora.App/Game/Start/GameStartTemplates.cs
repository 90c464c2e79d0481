namespace Kivora.App.Game;

/// <summary>Builds the start screen.</summary>
internal static class GameStartTemplates
{
    private const float DialRadius = 300;
    private const float IconHeight = 480;
    private const float CounterHeight = 400;

    [Template("GameStart")]
    private static Node GameStart() =>
        Ui.Layer("GameStart")
            .With<GameStartController>(
                (screen, root) =>
                {
                    screen.imgBackground = root.Add(Backdrop.Picture(sprite: null));
                    root.Add(Ui.Dim(0.28f));
                    // Icon, title and the spoken instruction keep above the pieces of the start picture, and the
                    // countdown takes the place of icon and title.
                    root.Add(Backdrop.Rays(760).At(0, IconHeight));
                    screen.imgIcon = root.Add(Ui.Icon(sprite: null, 290).At(0, IconHeight).Bobbing(14));
                    screen.txtGameName = root.Add(Ui.Title("", 980, 120).OnPicture().At(0, 268));
                    screen.txtGameName.OutlineWidth = 7;
                    screen.txtGameName.OutlineColor = Palette.Text;
                    screen.hand = root.Add(HintHand.Create());
                    screen.counter = root.Add(
                        Ui.Image("game/start/dial").Named("Counter").At(0, CounterHeight).Inactive()
                    ).Node;
                    screen.dial = screen.counter.Add(Ui.Mask(340, 340, Shape.Round)).Node.Add(Dial());
                }
            );

    /// <summary>A wheel whose hub lies below the window, so that each turn rolls the next number into view.</summary>
    private static Node Dial()
    {
        var dial = Ui.Node("Dial").At(0, -DialRadius);
        foreach (var (turns, number) in new[] { "3", "2", "1" }.Index())
        {
            var angle = turns * GameStartController.DialStep;
            dial.Add(Ui.Figure(number, 260, 260).At(Angles.Direction(90 + angle) * DialRadius).Turned(angle));
        }
        return dial;
    }
}
