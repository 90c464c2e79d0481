/*
 * Builds the node tree of the transition overlay once, with all three looks in it, and hands the
 * parts that change later to the AppTransition component through its fields. Overlay lays down the
 * dim, then has Panels add one inactive layer per look, and files the resulting sets by transition
 * type. The exercise look carries more than a logo: Timer and Upcoming build its countdown and its
 * card, and fill the component's exercise fields as they go.
 */
using static Kivora.App.Shell.AppTransition;

namespace Kivora.App.Shell;

/// <summary>The transition's three looks: a sports ground, the night sky of the app, and a lake to catch one's breath by.</summary>
internal static class TransitionTemplates
{
    private const string Area = "shell/transition/";
    private const float RaysSize = 1700;

    [Template(nameof(AppTransition))]
    private static Node Overlay() =>
        Ui.Layer(nameof(AppTransition))
            .With<AppTransition>(
                (overlay, node) =>
                {
                    node.Add(Ui.Dim());
                    var gymLogo = Ui.Image(Area + "gym-logo").Node;
                    var appLogo = Ui.Image("shell/launch/logo").Node;
                    // The countdown takes the logo's place on the seam. This set is built ahead of
                    // the dictionary because the aside below needs its root as parent.
                    var pause = Panels(node, "pause", Timer(overlay), curtain: null);
                    // Two screen widths to the right, the aside starts out of sight, and it is
                    // hidden along with the pause layer.
                    overlay.exerciseAside = pause.Root.Add(
                        Ui.Node("Aside", World.ScreenSize.X, World.ScreenSize.Y).At(2 * World.ScreenSize.X, 0)
                    );
                    overlay.exerciseHeader = overlay.exerciseAside.Add(Ui.Figure("", size: 110, width: 960).At(0, 450));
                    overlay.exerciseNext = overlay.exerciseAside.Add(Upcoming(overlay));
                    overlay.panelSets = new Dictionary<TransitionType, TransitionPanels>
                    {
                        [TransitionType.AppToGym] = Panels(node, "gym", gymLogo, Palette.Choice),
                        [TransitionType.GymToApp] = Panels(node, "app", appLogo, Palette.Accent),
                        [TransitionType.Exercise] = pause,
                    };
                }
            );

    /// <summary>With a curtain, the screen is covered even before the halves have closed.</summary>
    private static TransitionPanels Panels(Node overlay, string look, Node logo, Tone? curtain)
    {
        // The look also names the pictures: "gym" loads gym-top and gym-bottom, so a look and its
        // pictures must be renamed together.
        var root = overlay.Add(Ui.Layer(look).Inactive());
        if (curtain is { } tone)
            root.Containing(Backdrop.Sky(tone.Edge, tone.Face), Backdrop.Rays(RaysSize));

        // The halves start where Open leaves them: on a screen 1600 high, 1200 from the centre,
        // from where Close brings them to 400. The logo is added last, to stand over both, and at
        // scale 0 stays unseen until it is scaled up.
        return new TransitionPanels(
            root,
            Top: root.Add(Ui.Image($"{Area}{look}-top").At(0, TransitionPanels.Away)).Node,
            Bottom: root.Add(Ui.Image($"{Area}{look}-bottom").At(0, -TransitionPanels.Away)).Node,
            Logo: root.Add(logo.Scaled(0))
        );
    }

    /// <summary>A card under the countdown with the picture and the name of what comes next.</summary>
    private static Node Upcoming(AppTransition overlay)
    {
        var card = Ui.Card(860, 250).Named("Upcoming").At(0, -520).Node;
        overlay.exerciseNextPicture = card.Add(
            new Node("Picture").Sized(190, 190).Pin(Anchor.Left, 40, 0).Attach(new Image { KeepAspect = true })
        );
        // The name's 570 and the margin of 40 leave 250 of the card's 860, and the picture ends at
        // 230, so the two stay 20 apart.
        overlay.exerciseNextName = card.Add(Ui.Heading("", 570, 200).Pin(Anchor.Right, -40, 0));
        return card;
    }

    private static Node Timer(AppTransition overlay)
    {
        var timer = Ui.Disc(Color.White, 600).Named("Timer").Node;
        // Both rings have the same size and thickness, so this one shows only where the arc added
        // over it is not drawn.
        timer.Add(Ring(Palette.ChoiceWell));
        overlay.exerciseTimerCircle = timer.Add(Ring(Palette.Go.Face));
        overlay.exerciseTimerText = timer.Add(Ui.Figure("", size: 260, width: 380));
        return timer;

        static Arc Ring(Color color) => Ui.Node("Ring", 530, 530).Attach(new Arc { Thickness = 52 }).Tinted(color);
    }
}
