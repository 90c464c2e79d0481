using Kivora.Games.Shared.Sorting;

namespace Kivora.Games.Game151;

/// <summary>
/// A glass on the board: its four layers of liquid, bottom first, the cap that closes it when it holds one colour, and
/// the moves of a pour: lifted, carried over another glass, tilted until its layers run out, and set down again.
/// </summary>
public sealed class G151Glass : Component, ISortHolder
{
    /// <summary>The glass's picture; its middle is the node's, about which it tilts.</summary>
    public const float GlassWidth = 140;
    public const float GlassHeight = 400;

    /// <summary>The room that takes the glass's taps.</summary>
    public const float Width = 150;
    public const float Height = 440;

    /// <summary>A layer's picture, filling the glass from wall to wall.</summary>
    public const float LayerWidth = 130;
    public const float LayerHeight = 80;

    /// <summary>How high the middle of the bottom layer stands above the glass's middle (below it, so negative).</summary>
    public const float LowestLayer = -138;

    /// <summary>The glass's rim, above its middle.</summary>
    public const float Mouth = GlassHeight / 2;

    public const float Lift = 60;
    public const float LiftSeconds = 0.15f;

    private const float CarrySeconds = 0.15f;
    private const float TiltSeconds = 0.19f;
    private const float TiltDegrees = 60;
    private const float StreamFalls = 0.3f;
    private const float LayerSeconds = 0.25f;
    private const float StreamEnds = 0.1f;
    private const float ReturnSeconds = 0.2f;
    private const float StreamWidth = 26;
    private const float StreamFramesPerSecond = 8;

    /// <summary>How far the pouring glass stands beside its target and above it, and how far from the middle it pours.</summary>
    public static readonly Vector2 PourStand = new(185, 150);
    private const float PourAside = 12;
    private const float PourAbove = 50;

    /// <summary>The glass's number in board order.</summary>
    public int Index { get; internal set; }

    /// <summary>The layers' pictures, slot 0 at the bottom; a slot without liquid is hidden.</summary>
    public Image[] slots { get; internal set; } = [];

    public Node cap { get; internal set; } = null!;

    /// <summary>Where the glass stands on the board when it is not lifted.</summary>
    public Vector2 Rest { get; internal set; }

    /// <summary>Whether the glass is lifted, or being lifted, as the one to pour from.</summary>
    public bool IsLifted { get; private set; }

    /// <summary>Whether the glass has come up to where it waits to pour.</summary>
    public bool IsRaised { get; private set; }

    /// <summary>Whether a pour from or into the glass is under way; it takes no taps then.</summary>
    public bool IsPouring { get; private set; }

    /// <summary>Shows the layers of these colours, bottom first, each in the shape of its place, at once.</summary>
    public void Show(IReadOnlyList<string> colours)
    {
        for (var slot = 0; slot < slots.Length; slot++)
        {
            var image = slots[slot];
            image.Node.CancelTweens();
            image.Node.Active = slot < colours.Count;
            image.FillAmount = 1;
            if (slot < colours.Count)
                image.Sprite = GameAssets.Sprite(G151Liquids.Key(colours[slot], slot, colours.Count));
        }
    }

    public void Raise()
    {
        if (IsLifted)
            return;
        IsLifted = true;
        GameAssets.Play("lift");
        Node.CancelTweens();
        Node.MoveAnchoredTo(Rest + new Vector2(0, Lift), LiftSeconds)
            .Ease(Ease.OutQuad)
            .Then(() => IsRaised = IsLifted);
    }

    public void Lower()
    {
        if (!IsLifted)
            return;
        IsLifted = IsRaised = false;
        Node.CancelTweens();
        Node.MoveAnchoredTo(Rest, LiftSeconds).Ease(Ease.OutQuad);
    }

    /// <summary>Stands at once where it rests, upright, as an undo leaves it.</summary>
    public void Settle()
    {
        Node.CancelTweens();
        IsLifted = IsRaised = IsPouring = false;
        Node.AnchoredPosition = Rest;
        Node.Angle = 0;
    }

    public void Close(bool closed)
    {
        if (closed && !cap.Active)
        {
            cap.Active = true;
            cap.ScaleTo(1, 0.25f).From(0.4f).Ease(Ease.OutBack);
        }
        else if (!closed)
            cap.Active = false;
    }

    /// <summary>
    /// Pours the top <paramref name="count"/> layers into <paramref name="target"/>, which held <paramref name="before"/>
    /// layers and now holds <paramref name="after"/>, bottom first: this glass goes over the target and tilts, a stream
    /// of the liquid's colour runs down, the target fills layer by layer as this glass empties, and it comes back.
    /// </summary>
    /// <param name="stream">The stream's picture, on the board above every glass, which goes when the pour ends.</param>
    /// <param name="left">This glass's colours after the pour, which it shows once it stands again.</param>
    /// <param name="reach">How far from the board's middle a glass may stand, either way.</param>
    public void PourInto(
        G151Glass target,
        int before,
        IReadOnlyList<string> after,
        IReadOnlyList<string> left,
        G31AnimatedImage stream,
        float reach,
        Action poured
    )
    {
        IsPouring = target.IsPouring = true;
        var count = after.Count - before;
        var colour = Color.Rgb(G151Liquids.Looks[after[^1]].Colour);
        var side = Side(target, reach);
        var stand = target.Rest + new Vector2(side * PourStand.X, PourStand.Y);
        var spout = target.Rest + new Vector2(side * PourAside, Mouth + PourAbove);
        var surface = target.Rest.Y + LowestLayer - LayerHeight / 2 + before * LayerHeight;

        target.ShowFilling(after, before);
        Node.BringToFront();
        stream.Node.BringToFront();
        GameAssets.Play("bubble-2");
        Node.CancelTweens();
        Node.MoveAnchoredTo(stand, CarrySeconds)
            .Ease(Ease.OutQuad)
            .Then(() => this.RotateTo(side * TiltDegrees, TiltSeconds).Ease(Ease.OutQuad).Then(Stream));

        void Stream()
        {
            stream.Node.Get<Image>().Color = colour;
            stream.Node.AnchoredPosition = spout;
            stream.Node.Active = true;
            stream.PlayLoop(StreamFramesPerSecond, pingPong: false);
            var length = spout.Y - surface;
            stream
                .Value(0, length, StreamFalls, value => stream.Node.SizeDelta = new Vector2(StreamWidth, value))
                .Ease(Ease.InQuad)
                .Then(Fill);
        }

        void Fill()
        {
            var source = slots.Count(slot => slot.Node.Active) - 1;
            for (var k = 0; k < count; k++)
            {
                var into = target.slots[before + k];
                var from = slots[source - k];
                var wait = k * LayerSeconds;
                into.Value(0, 1, LayerSeconds, value => into.FillAmount = value).Delay(wait).Ease(Ease.OutQuad);
                from.Value(1, 0, LayerSeconds, value => from.FillAmount = value).Delay(wait).Ease(Ease.OutQuad);
            }
            this.After(count * LayerSeconds, Finish);
        }

        void Finish()
        {
            stream.Node.CancelTweens();
            stream
                .Value(
                    stream.Node.SizeDelta.Y,
                    0,
                    StreamEnds,
                    value =>
                    {
                        stream.Node.SizeDelta = new Vector2(StreamWidth, value);
                        stream.Node.AnchoredPosition = new Vector2(spout.X, surface + value);
                    }
                )
                .Then(stream.Node.Destroy);
            Show(left);
            IsLifted = IsRaised = false;
            this.RotateTo(0, ReturnSeconds).Ease(Ease.OutQuad);
            Node.MoveAnchoredTo(Rest, ReturnSeconds)
                .Ease(Ease.OutQuad)
                .Then(() =>
                {
                    IsPouring = target.IsPouring = false;
                    poured();
                });
        }
    }

    /// <summary>The side of the target on which this glass stands to pour: its own, unless that runs off the board.</summary>
    private int Side(G151Glass target, float reach)
    {
        var side = Rest.X < target.Rest.X ? -1 : 1;
        return MathF.Abs(target.Rest.X + side * PourStand.X) > reach - GlassHeight / 2 ? -side : side;
    }

    /// <summary>Shows the layers after a pour in their shapes, those that are still to pour in empty.</summary>
    private void ShowFilling(IReadOnlyList<string> after, int before)
    {
        Show(after);
        for (var slot = before; slot < after.Count; slot++)
            slots[slot].FillAmount = 0;
    }
}
