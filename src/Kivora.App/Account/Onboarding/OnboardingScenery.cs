/*
 * Builds the sky and the animated pictures of the onboarding pages as node trees. Each public
 * method returns a fresh tree and keeps no state; the motion is attached to the nodes while they
 * are built. Order within a tree matters, since later children lie over earlier ones, which is how
 * the card hides the lower part of the two children. Planet, Child and CategoryPlanet make the
 * repeated pieces.
 */
namespace Kivora.App.Account;

/// <summary>The living pictures of the onboarding pages, all set in the launch screen's night sky.</summary>
internal static class OnboardingScenery
{
    internal const string Area = "account/onboarding/";

    private const string Launch = "shell/launch/";

    public static Node Sky() =>
        Ui.Layer("Sky")
            .Containing(
                Backdrop.Picture(Launch + "sky"),
                Backdrop.Stars(1040, 1150, count: 28).At(0, 30),
                Ui.Image(Launch + "clouds").Pin(Anchor.Bottom)
            );

    /// <summary>A small world that turns, and the rocket's children arriving at it.</summary>
    public static Node HomePlanet() =>
        Ui.Node("Picture")
            .Containing(
                Ui.Icon("theme/glow", 1150).Tinted(Color.White.WithAlpha(0.45f)).At(50, -30),
                Planet("pink", 200, 420, 410),
                Planet("purple", 130, -430, -330),
                Ui.Image(Area + "home-planet").At(50, -30).Scaled(1.04f).Spinning(secondsATurn: 70),
                LaunchTemplates.Rocket().At(-270, 290).Scaled(0.44f).Bobbing(24, 2.2f)
            );

    /// <summary>A day's path on a floating island.</summary>
    public static Node Island() =>
        Ui.Node("Picture")
            .Containing(
                Planet("purple", 170, -410, 380),
                Backdrop.Cloud(390, 330, 260),
                Ui.Image(Area + "island").At(0, -10).Bobbing(16, 2.6f),
                Backdrop.Cloud(-360, -330, 320),
                Backdrop.Cloud(380, -370, 220)
            );

    /// <summary>The child's character amid what it can win.</summary>
    public static Node Treasures()
    {
        const float secondsBetweenWaves = 3;
        var picture = Ui.Node("Picture")
            .Containing(Backdrop.Rays(1200, alpha: 0.22f), Ui.Image(Area + "podium").At(0, -360));
        var character = picture.Add(Character.Create(height: 800).At(0, 50));
        character.After(0.5f, character.PlayLeftArmWave);
        character.Every(secondsBetweenWaves, character.PlayLeftArmWave);

        // The order decides the place: the first three go down the left side, the last three down
        // the right. The count has to stay even, since with seven entries the last would land on
        // the same spot as the fourth.
        string[] prizes = [Area + "crown", "theme/star", Area + "sunglasses", Area + "cap", "theme/coin", "theme/gift"];
        foreach (var (index, prize) in prizes.Index())
        {
            // For the coin, index 4, DivRem by 3 gives side 1 and row 1, so it sits at x 410 and y
            // 310 - 245 = 65. The middle row stands 60 further out than the other two.
            var (side, row) = Math.DivRem(index, prizes.Length / 2);
            var x = (side == 0 ? -1 : 1) * (row == 1 ? 410 : 350);
            // The bobbing time grows with the index, from 1.5 to 2.5 seconds, so the bubbles drift
            // out of step.
            var bubble = Ui.Icon("theme/bubble", 210).At(x, 310 - 245 * row).Bobbing(22, 1.5f + 0.2f * index);
            picture.Add(bubble).Containing(Ui.Disc(Color.White.WithAlpha(0.3f), 196), Ui.Icon(prize, 146));
        }

        return picture;
    }

    /// <summary>The five categories as planets around a bright idea.</summary>
    public static Node CategoryOrbit()
    {
        const float radius = 350;
        // A hollow disc serves as the orbit line. The glow, the idea and the planets are its
        // children, so they share its offset and moving the disc moves the whole picture.
        var orbit = Ui.Disc(Color.White, 2 * radius).At(0, -10);
        (orbit.Hollow, orbit.StrokeWidth, orbit.StrokeColor) = (true, 8, Color.White.WithAlpha(0.3f));
        orbit.Node.Add(Ui.Icon("theme/glow", 620).Tinted(Palette.Reward.Face.WithAlpha(0.8f)).Pulsing(1.15f, 1.4f));
        orbit.Node.Add(Ui.Icon(Area + "idea", 270).Swaying());

        var categories = Enum.GetValues<GameCategory>();
        foreach (var (index, category) in categories.Index())
        {
            // Starts at 90 degrees and goes down by equal steps: with five categories 90, 18, -54,
            // -126 and -198. The step follows the enum's length, so a new category closes up the
            // ring without a change here.
            var place = Angles.Direction(90 - 360f * index / categories.Length) * radius;
            orbit.Node.Add(CategoryPlanet(category).At(place).Bobbing(14, 1.6f + 0.25f * index));
        }

        return Ui.Node("Picture").Containing(orbit);
    }

    /// <summary>A card over whose upper edge the rocket's two children look.</summary>
    public static Node CardWithChildren(float width, float height) =>
        Ui.Node("Form", width, height)
            .Containing(
                Planet("pink", 190, -400, height / 2 + 220),
                Planet("green", 120, 410, height / 2 + 250),
                Child("boy", -135, lean: 5),
                Child("girl", 135, lean: -5),
                Ui.Card(width, height)
            );

    private static Node Child(string name, float x, float lean)
    {
        // CardWithChildren adds the card after both children, so raising or lowering 285 changes
        // how much of them shows above its edge.
        var child = Ui.Image(Launch + name).Pin(Anchor.Top, x, 285).Scaled(1.1f).Turned(lean).Node;
        // Added to the child's own node, so the eyes scale, lean and sway with the face.
        child.Add(Ui.Image(Launch + "eyes").At(3, 24));
        // The lean also sets the pace: 5 gives 2.9 seconds and -5 gives 1.9, so the two children
        // do not sway in unison.
        return child.Swaying(degrees: 2, seconds: 2.4f + lean / 10);
    }

    /// <summary>
    /// Bigger planets bob more slowly: a size of 200 takes 3 seconds, one of 120 takes 2.6.
    /// </summary>
    private static Image Planet(string colour, float size, float x, float y) =>
        Ui.Icon($"{Launch}planet-{colour}", size).At(x, y).Bobbing(12, seconds: 2 + size / 200);

    /// <summary>
    /// The category's name selects both the icon and the text key, so a new GameCategory needs an
    /// image of that name under Area and a text under "k" plus the name.
    /// </summary>
    private static Node CategoryPlanet(GameCategory category)
    {
        var tone = Palette.Of(category);
        // The upper colour is the category's tone moved 35 percent towards white, and the bottom
        // is the plain tone, which shades the ball downwards.
        var ball = Ui.Disc(Color.Lerp(tone.Face, Color.White, 0.35f), 240);
        ball.BottomColor = tone.Face;
        (ball.StrokeWidth, ball.StrokeColor) = (8, Color.White);
        // The ball's radius is 120 and the pill is 84 high, so at -130 the sign covers the ball's
        // lowest 32 and hangs below it. It is listed last to lie on top.
        var sign = Ui.Pill(340, 84).At(0, -130);
        sign.Node.Add(Ui.Text(Texts.Get($"k{category}"), TypeStyle.Label with { Size = 42 }, 320, 70).At(0, 4));
        return Ui.Node($"{category}").Containing(ball, Ui.Icon($"{Area}{category}", 150).At(0, 10), sign);
    }
}
