namespace Kivora.App.Theme;

/// <summary>The kit's button: a coloured face over a darker edge, which sinks when pressed and greys when it cannot be.</summary>
public sealed class SlabButton : Component
{
    private const float SinkDepth = 10;
    private const float HoverLight = 0.1f;

    private Shape slab = null!;
    private Button button = null!;
    private Tone tone = Palette.Card;

    /// <summary>What lies on the button and sinks with it.</summary>
    public Node Face { get; private set; } = null!;

    public Text? Label { get; internal set; }
    public Image? Icon { get; internal set; }

    public Tone Tone
    {
        get => tone;
        set
        {
            tone = value;
            Show(button.State);
        }
    }

    public bool Interactable
    {
        get => button.Interactable;
        set
        {
            button.Interactable = value;
            Show(button.State);
        }
    }

    /// <summary>Whether the icon is a glyph, which takes the ink's colour.</summary>
    internal bool TintsIcon { get; set; }

    internal static SlabButton On(Shape slab, Action? onClick)
    {
        var look = slab.Node.Attach(new SlabButton { slab = slab, button = slab.Node.Attach<Button>() });
        look.Face = slab.Node.Add(Ui.Node("Face").Fill(0, 0, 0, slab.EdgeDepth));
        look.button.StateChanged += look.Show;
        look.button.Clicked += onClick;
        return look;
    }

    private void Show(ControlState state)
    {
        var shown = state == ControlState.Disabled ? Palette.Locked : tone;
        slab.Toned(shown);
        if (state == ControlState.Hovered)
            slab.Color = Color.Lerp(
                shown.Face,
                shown.Face == Color.White ? Palette.Choice.Face : Color.White,
                HoverLight
            );

        slab.Sink = state == ControlState.Pressed ? SinkDepth : 0;
        Face.At(0, slab.EdgeDepth / 2 - slab.Sink);
        Label?.Color = shown.Ink;
        if (TintsIcon)
            Icon?.Color = shown.Ink;
    }
}
