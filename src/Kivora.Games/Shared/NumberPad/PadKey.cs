namespace Kivora.Games.Shared;

/// <summary>
/// A key that answers a press twice, as a pad or a till does: first with its look (the pressed picture, the sinking
/// label, the click), then with its action. Every press acts: one that comes while the look of the last still shows
/// sinks the key anew, so that a child tapping a coin twice gives it twice. Its picture takes the press.
/// </summary>
public sealed class PadKey : IHasNode
{
    /// <summary>The sound of a press; a game takes it in with the shared folder of its pad or till.</summary>
    public const string ClickSound = "click";

    // A pressed label sinks as deep as the key's edge, quickly, and rises again after a moment.
    private const float SinkShare = 1 / 140f;
    private const float SinkSeconds = 0.01f;
    private const float HeldSeconds = 0.1f;

    public required Image Face { get; init; }
    public required Node Label { get; init; }
    public required PadKeyLook Look { get; init; }

    /// <summary>Where the label stands while the key rests.</summary>
    public Vector2 LabelRest { get; init; }

    public Button Button => Face.Node.Get<Button>();

    public Node Node => Face.Node;

    /// <summary>
    /// A key of that look and size with the label on its face, whose press shows its look, unless
    /// <paramref name="takesInput"/> says that a key needing input would take none, and then acts.
    /// </summary>
    public static PadKey Create(
        PadKeyLook look,
        Node label,
        string name,
        Vector2 size,
        Vector2 labelRest,
        Func<bool> takesInput,
        Action action
    )
    {
        var face = GameAssets.Image(look.Rest).Named(name).Sized(size.X, size.Y);
        face.Node.Add(label.At(labelRest));
        var key = new PadKey
        {
            Face = face,
            Label = label,
            Look = look,
            LabelRest = labelRest,
        };
        // The look comes first, and the action second, on the same press.
        face.OnClick(() => key.ShowPress(takesInput())).OnClick(action);
        return key;
    }

    /// <summary>
    /// The look of a press: the click, the pressed picture and the sinking label, for a moment. It never holds the key:
    /// a press during the look of the last starts it again.
    /// </summary>
    private void ShowPress(bool takesInput)
    {
        if (Look.NeedsInput && !takesInput)
            return;
        if (Look.Clicks)
            GameAssets.Play(ClickSound);
        Face.Sprite = GameAssets.Sprite(Look.Pressed);
        Label.CancelTweens();
        var sink = World.ScreenSize.Y * SinkShare;
        Label
            .MoveAnchoredTo(LabelRest - new Vector2(0, sink), SinkSeconds)
            .Then(() => Label.MoveAnchoredTo(LabelRest, SinkSeconds).Delay(HeldSeconds).Then(Release));
    }

    private void Release()
    {
        Face.Sprite = GameAssets.Sprite(Look.Rest);
        Label.AnchoredPosition = LabelRest;
    }
}
