/*
 * Builds the node tree of the launch screen and hands its parts to LaunchSceneV2Controller and
 * LaunchRocket, which animate them. KRSceneManager.GotoScene asks for the template by its scene
 * name. The parts are placed as they stand before the fly-in: logo at scale 0, planets and rocket
 * off to the sides, button panel lowered. Both components use their fields without null checks, so
 * these must be assigned before the components start.
 */
namespace Kivora.App.Shell;

/// <summary>The launch screen: a night sky over clouds, three planets, the logo and a rocket with two children.</summary>
internal static class LaunchTemplates
{
    public const string Area = "shell/launch/";

    [Template(KRSceneManager.LaunchScene)]
    private static Node Screen() =>
        Ui.Layer("Launch")
            .Tagged(Tags.Scene)
            .With<LaunchSceneV2Controller>(
                (screen, node) =>
                {
                    // Kept out of fadingLayers, so that an opaque ground remains when FlyOff fades
                    // the sky, stars and clouds.
                    node.Add(Ui.Dim(alpha: 1));
                    screen.fadingLayers =
                    [
                        node.Add(Backdrop.Picture(Area + "sky")).Node,
                        node.Add(Backdrop.Stars(1040, 1500, count: 34).At(0, 190)),
                        node.Add(Ui.Image(Area + "clouds").Pin(Anchor.Bottom)).Node,
                    ];
                    screen.starsParticle = node.Add(FallingStars());
                    screen.planets =
                    [
                        Planet(node, "pink", size: 400, new Vector2(290, -370)),
                        Planet(node, "purple", size: 270, new Vector2(-370, 290)),
                        Planet(node, "green", size: 190, new Vector2(-330, -400)),
                    ];
                    screen.logo = node.Add(Ui.Image(Area + "logo").At(0, 660).Scaled(0)).Node;
                    screen.launchRocket = node.Add(Rocket().At(-1200, -500));
                    screen.rocket = screen.launchRocket.Node;
                    // Spinner and progress bar share one place, since OnFrame shows only one of
                    // them at a time.
                    screen.activityIndicator = node.Add(
                        KRActivityIndicator.Create().Anchored(Anchor.Bottom).At(0, 170)
                    ).Node;
                    screen.progressBar = node.Add(
                        KRProgressBar.Create(700).Anchored(Anchor.Bottom).At(0, 170).Inactive()
                    );
                    screen.retryButton = node.Add(
                        Ui.Button("", Palette.Go, screen.Retry, icon: Glyphs.Replay)
                            .Localized("kTryAgain")
                            .Anchored(Anchor.Bottom)
                            .At(0, 200)
                            .Inactive()
                    ).Node;
                    // The offset equals the panel's height, and RequiresRegistration raises it to
                    // 0. It starts inactive because OnFrame keeps the retry button away while the
                    // panel is active.
                    screen.buttons = node.Add(
                        Buttons(screen).Pin(Anchor.Bottom, 0, -LaunchSceneV2Controller.ButtonsRise).Inactive()
                    );
                }
            );

    private static (Node, Vector2) Planet(Node sky, string colour, float size, Vector2 place)
    {
        // The planet waits beyond the side on which its place lies, at the same height. On a
        // screen 1000 wide, pink (size 400, x 290) waits at x = 500 + 400 = 900 and purple (270, x
        // -370) at -770; FlyIn moves each to the returned place.
        var waitingPlace = place with { X = MathF.CopySign(World.ScreenSize.X / 2 + size, place.X) };
        return (sky.Add(Ui.Icon($"{Area}planet-{colour}", size).At(waitingPlace)).Node, place);
    }

    private static ParticleEmitter FallingStars() =>
        Ui.Node("FallingStars", 1500, 900)
            .At(400, 700)
            .Attach(
                new ParticleEmitter
                {
                    Rate = 3,
                    StepsASecond = Idle.StepsASecond,
                    Recipe = new ParticleRecipe
                    {
                        Sprites = Art.Sprite("theme/sparkle") is { } sparkle ? [sparkle] : [],
                        Colors = [Color.White, Palette.Reward.Face],
                        Seconds = (1.5f, 2.5f),
                        Direction = 205,
                        Spread = 4,
                    },
                }
            );

    internal static LaunchRocket Rocket()
    {
        var node = Ui.Node("Rocket").Turned(14);
        var rocket = node.Attach<LaunchRocket>();
        rocket.flameSprites = [.. Enumerable.Range(1, 3).Select(frame => Art.Sprite($"{Area}flame-{frame}"))];
        // Pivoted at its right end, so that SlowRocket and FireRocket move only the left tip and
        // the flame stays at the hull.
        rocket.flame = node.Add(Ui.Image(rocket.flameSprites[0]).Pivoted(Anchor.Right).At(-330, 0));
        rocket.boyArm = node.Add(Ui.Image(Area + "boy-arm").Pivoted(Anchor.Bottom).At(-170, 132).Turned(24)).Node;
        rocket.girlHand = node.Add(
            Ui.Image(Area + "girl-arm").Pivoted(Anchor.Bottom).At(140, 96).Turned(-42).Mirrored()
        ).Node;
        rocket.eyes = [Child("boy", x: -112), Child("girl", x: 92)];
        // Added after the flame, arms and children, so that the hull is drawn over them.
        node.Add(Ui.Image(Area + "rocket"));
        return rocket;

        // Returns the eyes, not the child: LaunchRocket.Blink squeezes the node it gets, and the
        // face must keep its shape.
        Node Child(string name, float x) =>
            node.Add(Ui.Image(Area + name).At(x, 238).Scaled(0.92f)).Node.Add(Ui.Image(Area + "eyes").At(3, 24)).Node;
    }

    /// <summary>
    /// The caption's box ends at x = 0 (-220 + 440 / 2) and the login button starts at 30 (205 -
    /// 350 / 2), so a change to either width needs its position changed too.
    /// </summary>
    private static Node Buttons(LaunchSceneV2Controller screen) =>
        Ui.Node("Buttons", World.ScreenSize.X, LaunchSceneV2Controller.ButtonsRise)
            .Containing(
                Ui.Button("", Palette.Go, screen.GoToRegister, width: 760, height: 170)
                    .Localized("kLaunchV2Start")
                    .Named("Register")
                    .At(0, 116),
                Ui.Body("", 440, 70).Localized("kLaunchV2AlreadyMemeber").Aligned(Anchor.Right).At(-220, -62),
                Ui.Button("", Palette.Choice, screen.GoToLogin, width: 350, height: Metrics.Target)
                    .Localized("kLaunchV2Login")
                    .At(205, -68)
            );
}
