/*
 * Polls the shared download progress each frame for the bar and the percentage, while a repeating
 * timer drives SwapToNext through the tips. Two panels serve all the tips: one is in view while
 * the other waits to the right, gets the next tip and slides in. Once the progress reaches 1, the
 * pop-up waits a second, resets it, calls OnClose and destroys its node.
 */
namespace Kivora.Fitness;

/// <summary>Shows how much of the trainer has arrived, with five tips that take turns every five seconds.</summary>
public sealed class GymLoadingController : KRBaseComponent, IPaced
{
    private const float ActiveWidth = 60;
    private const float PassiveWidth = 20;
    private const float ActiveAlpha = 1;
    private const float PassiveAlpha = 0.5f;
    private const float TweenSpeed = 0.3f;
    private const float TipSeconds = 5;

    private static readonly (GymText Header, GymText Text)[] Tips =
    [
        (GymText.LHeader1, GymText.LText1),
        (GymText.LHeader2, GymText.LText2),
        (GymText.LHeader3, GymText.LText3),
        (GymText.LHeader4, GymText.LText4),
        (GymText.LHeader5, GymText.LText5),
    ];

    internal GymLoadingText[] loadingTexts = [];
    internal Shape[] dots = [];
    internal FillBar loadingBar = null!;
    internal Text loadingText = null!;
    internal Text percentText = null!;
    private int previousDotIndex;
    private int previousTextIndex;
    private bool isClosing;
    internal float screenWidth;

    public Action? OnClose { get; set; }

    /// <summary>
    /// The cast cuts the fraction off, so 0.999 shows as 99%.
    /// </summary>
    public static string PercentOf(float value) => $"{(int)(value * 100)}%";

    public void SwapToNext()
    {
        // The text index only grows, and its parity picks the panel in view; the dot index wraps
        // and also picks the tip, so there must be no more dots than Tips. From text 4 and dot 4,
        // panel 0 leaves and panel 1 brings tip 0.
        var (oldDot, oldPanel) = (previousDotIndex, previousTextIndex % 2);
        var next = (oldDot + 1) % dots.Length;
        var incoming = loadingTexts[(previousTextIndex + 1) % 2];

        loadingTexts[oldPanel].Node.MoveAnchoredXTo(-screenWidth, TweenSpeed);
        dots[oldDot].Node.FadeTo(PassiveAlpha, TweenSpeed);
        Fill(incoming, next);
        incoming.Node.MoveAnchoredXTo(0, TweenSpeed);
        dots[next].Node.FadeTo(ActiveAlpha, TweenSpeed);
        dots[next].Node.WidthTo(ActiveWidth, TweenSpeed);
        dots[oldDot]
            .Node.WidthTo(PassiveWidth, TweenSpeed)
            .Then(() =>
            {
                // The panel left on the left side, so it jumps back to the right to enter from
                // there next time. Both indices advance only now, so a swap begun during the 0.3
                // seconds would start from the same pair.
                loadingTexts[oldPanel].Node.AnchoredPosition = new Vector2(screenWidth, 0);
                Fill(loadingTexts[oldPanel], oldDot);
                previousTextIndex++;
                previousDotIndex = (previousDotIndex + 1) % dots.Length;
            });
    }

    protected override void OnStart()
    {
        loadingText.Value = GymConfigManager.instance.Localization.Current(GymText.LLoadingText);
        Fill(loadingTexts[0], 0);
        loadingTexts[1].Node.AnchoredPosition = new Vector2(screenWidth, 0);
        dots[0].Node.Alpha = ActiveAlpha;
        dots[0].Node.Width = ActiveWidth;
        this.Every(TipSeconds, SwapToNext);
    }

    // Only a download that is wholly done closes it: the loaders report a last 1 when they end.
    protected override void OnFrame()
    {
        var value = GymConfigManager.instance.DownloadPercent;
        loadingBar.Amount = value;
        percentText.Value = PercentOf(value);
        if (value < 1 || isClosing)
            return;
        // The progress can stay at 1 through the one-second wait, and without this flag each of
        // those frames would schedule another close.
        isClosing = true;
        this.After(
            1,
            () =>
            {
                KRLogManager.Log("Download completed. Closing loading screen");
                // A later pop-up that read a leftover 1 would start to close in its first frame.
                GymConfigManager.instance.DownloadPercent = 0;
                OnClose?.Invoke();
                Node.Destroy();
            }
        );
    }

    private static void Fill(GymLoadingText panel, int index)
    {
        var texts = GymConfigManager.instance.Localization;
        panel.SetText(texts.Current(Tips[index].Header), texts.Current(Tips[index].Text));
    }
}
