namespace Kivora.App.Account;

/// <summary>
/// The guide's dark veil, with a soft hole through which whatever it speaks of shows. The hole's rim is a picture whose
/// dark fades to clear, cut into four corners, which only move, and four edges, which stretch one way; four plain
/// pieces fill the screen around it. So a moving light paints little anew.
/// </summary>
public sealed class Spotlight : Component
{
    /// <summary>How far the picture reaches beyond what is lit: its dark band and its fading rim.</summary>
    private const float Rim = 100;

    /// <summary>The size of a corner of the picture, and so half the least size of its frame.</summary>
    private const float Corner = 140;

    /// <summary>The size of the whole picture, whose middle between the corners is a strip of one width.</summary>
    private const float PictureSize = 300;

    /// <summary>
    /// The step to which the edges between the pictures and the pieces keep, so that they meet on whole pixels of the
    /// usual windows: where two translucent edges share a pixel, a seam or a darker line would show.
    /// </summary>
    private const float Grid = 4;

    private const float MovingSeconds = 0.45f;

    /// <summary>Far enough past the screen's edges for any hole.</summary>
    private static readonly float Beyond = World.ScreenSize.Y;

    private Node rim = null!;
    private Node[] corners = [];
    private Node[] edges = [];
    private Node[] pieces = [];
    private Rect lit;
    private Tween moving;

    /// <summary>The part of the screen that is lit, in world units; empty when the veil is whole.</summary>
    public Rect Lit => lit;

    internal static Spotlight Create(float darkness)
    {
        const float middle = PictureSize - 2 * Corner;
        const float far = Corner + middle;
        var color = Palette.Night.WithAlpha(darkness);
        var spotlight = Ui.Layer("Spotlight").Attach<Spotlight>();
        var picture = Art.Sprite(TourTemplates.Area + "spotlight");
        spotlight.rim = spotlight.Node.Add(Ui.Node("Rim").Inactive());
        Rect[] corners =
        [
            new(0, 0, Corner, Corner),
            new(far, 0, Corner, Corner),
            new(0, far, Corner, Corner),
            new(far, far, Corner, Corner),
        ];
        Rect[] edges =
        [
            new(Corner, 0, middle, Corner),
            new(Corner, far, middle, Corner),
            new(0, Corner, Corner, middle),
            new(far, Corner, Corner, middle),
        ];
        spotlight.corners = [.. corners.Select((area, index) => Part(area, $"corner{index}"))];
        spotlight.edges = [.. edges.Select((area, index) => Part(area, $"edge{index}"))];
        spotlight.pieces = [.. Enumerable.Range(0, 4).Select(_ => Plain(spotlight.Node))];
        spotlight.lit = Rect.Around(World.ScreenSize / 2, Vector2.Zero);
        return spotlight;

        Node Part(Rect area, string name) =>
            spotlight.rim.Add(
                Ui.Node("Rim", area.Width, area.Height)
                    .Attach(new Image { Sprite = picture?.Region($"spotlight-{name}", area), Color = color })
                    .Node
            );

        Node Plain(Node parent) => parent.Add(Ui.Node("Veil", 0, 0).Attach(new Image { Color = color }).Node);
    }

    /// <summary>Opens the hole over an area of the screen, or closes it when there is none.</summary>
    public void Light(Rect? area)
    {
        moving.Cancel();
        if (area is not { } to || lit.IsEmpty)
        {
            Place(area ?? Rect.Around(lit.Center, Vector2.Zero));
            return;
        }

        var from = lit;
        moving = this.Value(0, 1, MovingSeconds, share => Place(Between(from, to, share))).Ease(Ease.OutCubic);
    }

    protected override void OnStart() => Place(lit);

    private static Rect Between(Rect from, Rect to, float share) =>
        new(Vector2.Lerp(from.Min, to.Min, share), Vector2.Lerp(from.Size, to.Size, share));

    private static float Snapped(float value) => MathF.Round(value / Grid) * Grid;

    private static void Cover(Node piece, Vector2 min, Vector2 max)
    {
        piece.Size = Vector2.Max(max - min, Vector2.Zero);
        piece.Position = (min + max) / 2;
    }

    private void Place(Rect area)
    {
        lit = area;
        rim.Active = !area.IsEmpty;
        var frame = area;
        if (!area.IsEmpty)
        {
            var size = Vector2.Max(area.Inflated(Rim).Size, new Vector2(PictureSize));
            frame = Rect.Around(area.Center, size);
            frame = Rect.FromCorners(
                new(Snapped(frame.Left), Snapped(frame.Bottom)),
                new(Snapped(frame.Right), Snapped(frame.Top))
            );
            PlaceRim(frame);
        }

        var screen = World.ScreenSize;
        Cover(pieces[0], new(-Beyond, -Beyond), new(frame.Left, screen.Y + Beyond));
        Cover(pieces[1], new(frame.Right, -Beyond), new(screen.X + Beyond, screen.Y + Beyond));
        Cover(pieces[2], new(frame.Left, -Beyond), new(frame.Right, frame.Bottom));
        Cover(pieces[3], new(frame.Left, frame.Top), new(frame.Right, screen.Y + Beyond));
    }

    private void PlaceRim(Rect frame)
    {
        var (inner, outer) = (frame.Inflated(-Corner), frame);
        Cover(corners[0], outer.Min, inner.Min);
        Cover(corners[1], new(inner.Right, outer.Bottom), new(outer.Right, inner.Bottom));
        Cover(corners[2], new(outer.Left, inner.Top), new(inner.Left, outer.Top));
        Cover(corners[3], inner.Max, outer.Max);
        Cover(edges[0], new(inner.Left, outer.Bottom), new(inner.Right, inner.Bottom));
        Cover(edges[1], new(inner.Left, inner.Top), new(inner.Right, outer.Top));
        Cover(edges[2], new(outer.Left, inner.Bottom), new(inner.Left, inner.Top));
        Cover(edges[3], new(inner.Right, inner.Bottom), new(outer.Right, inner.Top));
    }
}
