/*
 * Slides a tiled stripe image inside a round mask over a fill bar: Create joins the two, the
 * caller sets the amount, and OnFrame moves the stripes while it is below 1.
 */
namespace Kivora.App.Shell;

/// <summary>A download's progress: a filling bar across which stripes slide until it is full.</summary>
public sealed class KRProgressBar : Component
{
    private const float Height = 44;
    private const float StripePitch = 94;
    private const float StripeSpeed = 940f / 7;

    private FillBar bar = null!;
    private Node stripes = null!;

    public static KRProgressBar Create(float width)
    {
        var bar = Ui.Bar(width, Palette.Go, Height);
        var stripes = Ui.Image("shell/launch/stripes").Sized(width + StripePitch, Height).Pin(Anchor.Left);
        stripes.Tiled = true;
        bar.Node.Add(Ui.Mask(width, Height, Shape.Round).Containing(stripes));
        return bar.Node.Attach(new KRProgressBar { bar = bar, stripes = stripes.Node });
    }

    public void SetFillAmount(int percent) => bar.Amount = percent / 100f;

    protected override void OnFrame()
    {
        // The offset runs from -94 to 0 and wraps every 0.7 s (94 / (940 / 7)); the extra pitch of
        // width hides the jump.
        if (bar.Amount < 1)
            stripes.At((float)(Time.RealNow * StripeSpeed % StripePitch) - StripePitch, 0);
    }
}
