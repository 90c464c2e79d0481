using System.Numerics;

namespace Kivora.Packer.Generators;

/// <summary>
/// The hands of the left-or-right pictures. Every hand is drawn from one figure: a right hand seen from its back with
/// the fingers up, so that its thumb is on the left. Turning a hand over shows its palm and the figure's mirror image;
/// a left hand is the mirror image of a right one; turning a picture changes neither. So a picture is the figure,
/// mirrored once for a palm and once for a left hand, then turned, and it shows the hand of the table by construction.
/// </summary>
public static class Hands
{
    public enum Gesture
    {
        Open,
        Spread,
        Point,
        Peace,
    }

    /// <summary>How a hand is shown: which one, which side of it, how turned, in which skin and sleeve.</summary>
    public sealed record Pose(bool IsRight, bool ShowsPalm, double Turn, Gesture Gesture, string Skin, string Sleeve)
    {
        /// <summary>Whether the picture is the figure's mirror image.</summary>
        public bool IsMirrored => ShowsPalm == IsRight;
    }

    /// <summary>Points of a drawn hand on its picture, for checking which hand it is.</summary>
    public sealed record Marks(Vector2 Wrist, Vector2 MiddleTip, Vector2 ThumbTip, bool ShowsNails);

    public const double Side = 600;

    /// <summary>The point of the figure about which it is turned, half way between fingertips and sleeve.</summary>
    static readonly Vector2 Middle = new(0, 40);

    const double Scale = 0.98;

    static readonly string[] Skins = ["#FFDCC4", "#F3C29E", "#E2A47A", "#C4864F", "#9A6340", "#6F4632"];
    static readonly string[] Sleeves = ["#3D8BFF", "#FF6B5E", "#35B356", "#FFC83D", "#8C6BFF", "#14AEB8"];
    static readonly double[] Turns = [0, 0, 180, 90, -90, 45, -45, 135, -135, 25, -25, 160, -160, 70, -70];

    // Finger by finger from the thumb's side: where it grows from the palm, how wide and long it is, and its lean.
    static readonly (double X, double Width, double Length)[] Fingers =
    [
        (-64, 46, 150),
        (-20, 48, 172),
        (24, 46, 156),
        (66, 40, 122),
    ];
    static readonly Vector2 ThumbBase = new(-76, 50);
    const double ThumbWidth = 54;
    const double ThumbLength = 138;
    const double FingerRoot = -52;
    const double FoldedLength = 48;

    static double[] Leans(Gesture gesture) => gesture == Gesture.Spread ? [-17, -5, 7, 19] : [-5, -1, 3, 7];

    static double ThumbLean(Gesture gesture) => gesture == Gesture.Spread ? -64 : -48;

    static bool IsStretched(Gesture gesture, int finger) =>
        gesture switch
        {
            Gesture.Point => finger == 0,
            Gesture.Peace => finger <= 1,
            _ => true,
        };

    /// <summary>The pose of picture <paramref name="number"/> from 1, showing a right hand or not.</summary>
    public static Pose PoseOf(int number, bool isRight)
    {
        var random = new Random(2600 + number);
        return new Pose(
            isRight,
            ShowsPalm: random.Next(2) == 0,
            Turns[random.Next(Turns.Length)],
            (Gesture)random.Next(4),
            Skins[random.Next(Skins.Length)],
            Sleeves[random.Next(Sleeves.Length)]
        );
    }

    public static Svg Picture(Pose pose, double scale = Scale)
    {
        var svg = new Svg(Side, Side);
        Draw(svg, pose, Side / 2, Side / 2, scale);
        return svg;
    }

    /// <summary>Draws the hand with its middle at a point, at a scale of the figure.</summary>
    public static void Draw(SvgNode svg, Pose pose, double x, double y, double scale)
    {
        var across = pose.IsMirrored ? -scale : scale;
        var group = svg.Group()
            .Set(
                "transform",
                $"translate({x:0.###} {y:0.###}) rotate({pose.Turn:0.###}) scale({across:0.####} {scale:0.####}) translate({-Middle.X:0.###} {-Middle.Y:0.###})"
            );
        Figure(group, pose);
    }

    /// <summary>Where the wrist, the middle fingertip and the thumb's tip lie on the picture, found as the drawing places them.</summary>
    public static Marks MarksOf(Pose pose)
    {
        var place =
            Matrix3x2.CreateTranslation(-Middle)
            * Matrix3x2.CreateScale((float)(pose.IsMirrored ? -Scale : Scale), (float)Scale)
            * Matrix3x2.CreateRotation(float.DegreesToRadians((float)pose.Turn))
            * Matrix3x2.CreateTranslation((float)Side / 2, (float)Side / 2);
        var middle = Fingers[1];
        var middleTip = Tip(new Vector2((float)middle.X, (float)FingerRoot), Leans(pose.Gesture)[1], middle.Length);
        var thumbTip = Tip(ThumbBase, ThumbLean(pose.Gesture), ThumbLength);
        return new Marks(
            Vector2.Transform(new Vector2(0, 200), place),
            Vector2.Transform(middleTip, place),
            Vector2.Transform(thumbTip, place),
            ShowsNails: !pose.ShowsPalm
        );
    }

    static Vector2 Tip(Vector2 root, double lean, double length) =>
        root
        + Vector2.Transform(
            new Vector2(0, -(float)length),
            Matrix3x2.CreateRotation(float.DegreesToRadians((float)lean))
        );

    /// <summary>The right hand's back, thumb on the left; with the palm's lines instead of the nails when it shows a palm.</summary>
    static void Figure(SvgNode group, Pose pose)
    {
        var skin = pose.Skin;
        var shade = Svg.Darker(skin, 0.16);
        var crease = Svg.Darker(skin, 0.3);
        var light = Svg.Lighter(skin, 0.35);

        // Sleeve and cuff.
        group.Rect(-104, 176, 208, 130, Svg.Darker(pose.Sleeve, 0.2), 30);
        group.Rect(-104, 170, 208, 118, pose.Sleeve, 30);
        group.Rect(-104, 170, 208, 30, Svg.Lighter(pose.Sleeve, 0.3), 15);

        // A darker copy under the hand rounds it off below; the hand lies on it.
        var under = group.Group().Move(6, 8);
        Silhouette(under, pose, shade);
        // A palm is paler and pinker than the back of the hand, in every skin, as it is in life.
        Silhouette(group, pose, pose.ShowsPalm ? Palm(skin) : skin);
        group.Ellipse(-30, 0, 44, 52, light).Opacity(0.3);

        var leans = Leans(pose.Gesture);
        if (!pose.ShowsPalm)
        {
            foreach (var (finger, (x, width, length)) in Fingers.Index())
                if (IsStretched(pose.Gesture, finger))
                    Nail(FingerAt(group, x, leans[finger]), width, length, skin);
            Nail(ThumbAt(group, pose.Gesture), ThumbWidth, ThumbLength, skin);
            foreach (var (finger, (x, _, _)) in Fingers.Index())
                group.Path($"M{x - 14} {FingerRoot + 8} q14 -10 28 0", "none").Stroke(shade, 5);
            return;
        }

        var palm = Palm(skin);
        crease = Svg.Darker(palm, 0.32);
        group.Ellipse(-48, 92, 40, 62, Svg.Lighter(palm, 0.18));
        group.Ellipse(50, 104, 38, 52, Svg.Lighter(palm, 0.14));
        group.Path("M-78 10 C-30 -4 30 -4 82 -22", "none").Stroke(crease, 6);
        group.Path("M-80 44 C-30 34 20 40 60 20", "none").Stroke(crease, 6);
        group.Path("M-40 130 C-60 90 -62 60 -44 20", "none").Stroke(crease, 6);
        foreach (var (finger, (x, width, length)) in Fingers.Index())
        {
            if (!IsStretched(pose.Gesture, finger))
                continue;
            var along = FingerAt(group, x, leans[finger]);
            foreach (var share in new[] { 0.35, 0.65 })
                along.Line(-width * 0.28, -length * share, width * 0.28, -length * share, crease, 5);
        }
        ThumbAt(group, pose.Gesture)
            .Line(-ThumbWidth * 0.3, -ThumbLength * 0.55, ThumbWidth * 0.3, -ThumbLength * 0.55, crease, 5);
    }

    static string Palm(string skin) => Svg.Mix(skin, "#F7BCA4", 0.55);

    static void Silhouette(SvgNode group, Pose pose, string color)
    {
        var leans = Leans(pose.Gesture);
        group.Rect(-72, 100, 144, 100, color, 20);
        foreach (var (finger, (x, width, length)) in Fingers.Index())
            Capsule(
                FingerAt(group, x, leans[finger]),
                width,
                IsStretched(pose.Gesture, finger) ? length : FoldedLength,
                color
            );
        Capsule(ThumbAt(group, pose.Gesture), ThumbWidth, ThumbLength, color);
        group.Rect(-96, -74, 192, 224, color, 76);
    }

    static SvgNode FingerAt(SvgNode group, double x, double lean) => group.Group().Rotate(lean).Move(x, FingerRoot);

    static SvgNode ThumbAt(SvgNode group, Gesture gesture) =>
        group.Group().Rotate(ThumbLean(gesture)).Move(ThumbBase.X, ThumbBase.Y);

    /// <summary>A finger from its root at the origin upwards, reaching a little into the palm.</summary>
    static void Capsule(SvgNode finger, double width, double length, string color) =>
        finger.Rect(-width / 2, -length, width, length + 40, color, width / 2);

    static void Nail(SvgNode finger, double width, double length, string skin)
    {
        finger
            .Ellipse(0, -length + width * 0.52, width * 0.34, width * 0.44, Svg.Mix(skin, "#FFFFFF", 0.72))
            .Stroke(Svg.Darker(skin, 0.22), 4);
    }
}
