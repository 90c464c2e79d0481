/*
 * Shows log lines in a panel that waits above the screen until its round button brings it down.
 * Create builds the panel, with the frame rate window beside it, and KRConsoleManager feeds it
 * through AddLogToConsole, posting each line to the dispatcher because logging may happen on any
 * thread. The console does not remove itself: its close button calls switchOff, and the manager
 * destroys the node.
 */
namespace Kivora.App.Shell;

/// <summary>The developer console: a panel of the last log lines that pulls down from the top, and the frame rate.</summary>
public sealed class KRConsole : Component
{
    private const int MostLines = 101;
    private const int LongestLine = 2048;
    private const float PanelHeight = 1100;
    private const float LinePadding = 10;
    private static readonly TypeStyle LineStyle = new(FontWeight.Bold, 26, 26);

    private Node panel = null!;
    private ScrollView scrollView = null!;
    private bool isConsoleOpen;
    private bool darkConsoleItem = true;

    public static KRConsole Create(Action switchOff)
    {
        var width = World.ScreenSize.X;
        var console = Ui.Layer("Console").Attach<KRConsole>();
        // Starts one panel height above the top edge, which matches isConsoleOpen being false.
        console.panel = console
            .Node.Add(Ui.Box(Palette.Night, width, PanelHeight, corner: 0).Pin(Anchor.Top, 0, PanelHeight))
            .Node;
        console.scrollView = console.panel.Add(Ui.Scroll(width, PanelHeight));
        console.scrollView.Content.AsColumn().Fitted(height: true);
        // Hangs below the panel's lower edge, so it stays in reach while the panel is up.
        console.panel.Add(
            Ui.RoundButton(Glyphs.Down, Palette.Quiet, console.CloseOpenConsole, size: 80)
                .Anchored(Anchor.Bottom)
                .At(0, -50)
        );
        console.panel.Add(
            Ui.RoundButton(Glyphs.Close, Palette.Stop, switchOff, size: 80).Pin(Anchor.BottomRight, -40, 10)
        );
        console.Node.Add(KRFPS.Create().Pin(Anchor.TopLeft, 10, -10));
        return console;
    }

    public void AddLogToConsole(LogEntry entry)
    {
        var lines = scrollView.Content;
        // The oldest line makes room before the new one is added.
        if (lines.ChildCount >= MostLines)
            lines.Children[0].Destroy();

        // A message of 3000 characters keeps its first 2047 and gets the ending; one of exactly
        // 2048 stays whole.
        var message =
            entry.Message.Length > LongestLine ? $"{entry.Message[..(LongestLine - 1)]} - Truncated.." : entry.Message;
        var text = Ui.Text(
                $"[{World.Clock.GetLocalNow():HH:mm:ss}]: {message}",
                LineStyle,
                lines.Width - 2 * LinePadding,
                0
            )
            .AsTyped()
            .Aligned(Anchor.Left)
            .Tinted(ColorOf(entry.Severity));
        // The height is known only once the text is set in its width, and the box below is sized
        // from it.
        text.Node.Height = text.PreferredHeight;
        lines.Add(
            Ui.Box(
                    Color.Rgb(darkConsoleItem ? 0x383838u : 0x3F3F3Fu),
                    lines.Width,
                    text.Node.Height + LinePadding,
                    corner: 0
                )
                .Containing(text)
        );
        // Switched per added line and not worked out from the position, so the stripes stay
        // alternating when the oldest line goes.
        darkConsoleItem = !darkConsoleItem;
        // Laid out at once, so that the scroll position below is set with the new line already
        // counted in the content's height.
        lines.LayOutNow();
        scrollView.VerticalPosition = 0;
    }

    private static Color ColorOf(LogSeverity severity) =>
        severity switch
        {
            LogSeverity.Error => Color.Rgb(0xF57D00),
            LogSeverity.Warning => Color.Rgb(0xE5C502),
            _ => Color.Rgb(0xE0E0E0),
        };

    private void CloseOpenConsole()
    {
        isConsoleOpen = !isConsoleOpen;
        panel.At(0, isConsoleOpen ? 0 : PanelHeight);
    }
}
