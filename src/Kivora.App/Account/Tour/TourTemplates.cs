/*
 * Builds the node trees of the tour and the welcome for their overlay components to animate. Both
 * templates go through Stage, which attaches the component, fills the fields that GuideOverlay
 * works on and wires its buttons; each then sets only what differs. Veil, scenery, balloon and
 * character start out of sight, since the overlays bring them in from these states.
 */
namespace Kivora.App.Account;

/// <summary>The tour and the welcome: the character in a pool of light, its balloon above and the first level beside it.</summary>
internal static class TourTemplates
{
    internal const string Area = "account/tour/";

    private const float CharacterHeight = 1000;
    private const float SpeechWidth = 610;
    private const float SpeechSpacing = 0.92f;

    private static readonly Vector2 Stand = new(-190, -350);
    /// <summary>
    /// The pivot as shares of the balloon's size: scaled from 0 to 1, it grows out of a point on
    /// its lower edge.
    /// </summary>
    private static readonly Vector2 BalloonTail = new(0.34f, 0);
    private static readonly TypeStyle Speech = new(FontWeight.ExtraBold, 84, 84);

    [Template(IntroductionController.TemplateName)]
    private static Node Tour()
    {
        var tour = Stage<IntroductionController>(out var picture);
        tour.topicPicture = picture;
        return tour.Node;
    }

    [Template(nameof(WelcomePopUp))]
    private static Node Welcome()
    {
        var welcome = Stage<WelcomePopUp>(out _);
        welcome.balloonText.Localized("kWelcomeBalloon").Aligned(Anchor.Left).FontSize = 68;
        return welcome.Node;
    }

    private static T Stage<T>(out Image picture)
        where T : GuideOverlay, new()
    {
        var node = Ui.Layer(typeof(T).Name);
        var guide = node.Attach<T>();
        guide.background = node.Add(Ui.Dim());
        guide.spotlight = node.Add(Spotlight.Create(GuideOverlay.DimAlpha));
        // The darkness is already in the veil's colour, so Dim can fade the node to a full 1 and
        // still end at DimAlpha.
        guide.spotlight.Node.Alpha = 0;
        guide.scenery = node.Add(Scenery(out guide.sky));
        guide.characterPoint = node.Add(Ui.Node("CharacterPoint").At(Stand));
        // WalkIn remembers this place and WalkOut returns to it; it has the stand's height, so the
        // walk is level.
        guide.character = node.Add(Character.Create(CharacterHeight).At(-World.ScreenSize.X, Stand.Y));

        guide.balloon = node.Add(Ui.Image(Area + "balloon").Pivoted(BalloonTail).At(-155, 90).Scaled(0)).Node;
        picture = guide.balloon.Add(Ui.Icon(Area + DirectionPage.Path, 200).At(-320, 62).Swaying());
        // MakeRoomFor sets the height of the text's parent, so the text must stay directly inside
        // this mask.
        guide.balloonText = guide
            .balloon.Add(Ui.Mask(SpeechWidth, IntroductionController.BalloonHeight).At(146, 60))
            .Node.Add(Ui.Text("", Speech, 0, 0).Fill());
        guide.balloonText.LineSpacing = SpeechSpacing;

        guide.firstLevel = node.Add(FirstLevel(guide.StartFirstLevel).At(300, -500));
        guide.closeButton = node.Add(
            Ui.RoundButton(Glyphs.Close, Palette.Stop, guide.Close)
                .Named("CloseTour")
                .Pin(Anchor.TopRight, -Metrics.Margin, -Metrics.Margin)
        ).Node;
        return guide;
    }

    private static Node Scenery(out Node sky)
    {
        // A layer of its own within the scenery, so that Light can fade it while the ground stays.
        sky = Ui.Layer("Sky")
            .Containing(
                Backdrop.Stars(1040, 1800, count: 26),
                Ui.Icon("theme/glow", 1300).Tinted(Palette.Accent.Face.WithAlpha(0.6f)).At(Stand)
            );
        var scenery = Ui.Layer("Scenery").Containing(sky, Ui.Image(Area + "ground").Pin(Anchor.Bottom));
        scenery.Alpha = 0;
        return scenery;
    }

    private static Node FirstLevel(Action start)
    {
        // FirstLevelArea finds the tile and the hand by name, so both names must match the ones it
        // looks for.
        var level = Ui.Tile(270, 284, Palette.Choice, start, Shape.Round).Named("FirstLevel");
        level.Face.Add(Ui.Figure("1", 160, 200).Tinted(Color.White));
        return Ui.Node("Start")
            .Containing(
                Ui.Icon("theme/glow", 520).Twinkling(),
                level,
                Ui.Icon("theme/hand", 210).Named("Hand").Turned(20).At(90, -220).Bobbing(height: 34, seconds: 0.5f)
            );
    }
}
