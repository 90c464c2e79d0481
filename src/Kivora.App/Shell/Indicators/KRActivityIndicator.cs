namespace Kivora.App.Shell;

/// <summary>Three dots that travel to the right: the last shrinks away while a new one grows on the left.</summary>
public sealed class KRActivityIndicator : Component, IPaced
{
    private const float StepSeconds = 0.3f;
    private const int Steps = 4;

    private float spacing;

    public static KRActivityIndicator Create(float dotSize = 52)
    {
        Tone[] tones = [Palette.Reward, Palette.Stop, Palette.Go, Palette.Choice];
        var spacing = dotSize * 1.55f;
        return Ui.Node("ActivityIndicator", 2 * spacing + dotSize, dotSize)
            .Containing(tones.Select(tone => Ui.Disc(tone.Face, dotSize)))
            .Attach(new KRActivityIndicator { spacing = spacing });
    }

    /// <summary>
    /// Its dots travel in every frame while it shows; hidden, shrunk to nothing, clear or under a sheet that covers the
    /// screen, it shows nothing.
    /// </summary>
    double IPaced.SecondsUntilChange
    {
        get
        {
            if (World.Renderer.IsUnderCover(Node))
                return double.PositiveInfinity;
            for (var node = Node; node is not null; node = node.Parent)
            {
                if (node.Hidden || node.Alpha <= 0 || node.Scale.X == 0 || node.Scale.Y == 0)
                    return double.PositiveInfinity;
            }

            return 0;
        }
    }

    // On real time and outside the tweens, so that neither a pause nor a screen's exit freezes it.
    protected override void OnFrame()
    {
        for (var dot = 0; dot < Steps; dot++)
        {
            // From 0 to 1 a dot grows on the left, until 3 it travels, and until 4 it shrinks on the right.
            var phase = (float)((Time.RealNow / StepSeconds + dot + 1) % Steps);
            Node.Children[dot]
                .At((Math.Clamp(phase, 1, 3) - 2) * spacing, 0)
                .Scaled(Math.Min(1, Math.Min(phase, Steps - phase)));
        }
    }
}
