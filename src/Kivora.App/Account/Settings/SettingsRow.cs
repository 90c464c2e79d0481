namespace Kivora.App.Account;

/// <summary>One line of the settings: a picture, a name and an arrow. It lights up for a moment before it acts.</summary>
internal sealed class SettingsRow : Component
{
    private const float Width = 880;
    private const float Height = 128;
    private const float HoverAlpha = 0.1f;
    private const float HoverSeconds = 0.2f;

    private Shape wash = null!;
    private Text label = null!;
    private Action action = null!;
    private bool hovers;
    private Tween hover;

    /// <param name="name">Names the node, the picture and, after "kSettings", the text.</param>
    /// <param name="disc">The colour behind the picture.</param>
    /// <param name="action">What the row does.</param>
    /// <param name="hovers">False for a row that acts at once.</param>
    public static SettingsRow Create(string name, Color disc, Action action, bool hovers = true)
    {
        var row = Ui.Node($"{name}Entry", Width, Height).Attach(new SettingsRow { action = action, hovers = hovers });
        row.wash = row.Node.Add(Ui.Box(Palette.Choice.Face.WithAlpha(0), Width, Height));
        row.Node.Add(Ui.Box(disc, 104, 104, corner: 34).Pin(Anchor.Left, 16))
            .Node.Add(Ui.Icon($"account/settings/{name}", 78));
        row.label = row.Node.Add(
            Ui.Text("", TypeStyle.Label with { Size = 46, MinSize = 34 }, 0, 0)
                .Localized($"kSettings{name}")
                .Fill(148, 0, 90, 0)
                .Aligned(Anchor.Left)
        );
        row.Node.Add(Ui.Icon(Glyphs.Next, 44).Tinted(Palette.Locked.Edge).Pin(Anchor.Right, -28));
        return row.OnClick(row.Pressed);
    }

    /// <summary>Adds the place before the arrow that tells the current choice.</summary>
    public Text AddValue()
    {
        const float width = 260;
        label.Fill(148, 0, 90 + width, 0);
        return Node.Add(
            Ui.Body("", width, 80).Tinted(Palette.Choice.Edge).Aligned(Anchor.Right).Pin(Anchor.Right, -90)
        );
    }

    private void Pressed()
    {
        if (!hovers)
            action();
        else if (!hover.IsAlive)
            hover = wash.AlphaTo(HoverAlpha, HoverSeconds).PingPong(1).Then(action);
    }
}
