namespace Kivora.Engine;

/// <summary>
/// Keeps a node that has just been built out of sight, running, until every picture that it shows on the screen has been
/// decoded on another thread, or <see cref="LongestSeconds"/> have passed; then shows it. What is on show meanwhile
/// keeps its frames, and the frame that first draws the node does not wait for a decode. A host on a simulated clock
/// waits for those decodes between frames, as for all background work.
/// </summary>
public sealed class Unveiling : Component, IPaced
{
    /// <summary>The longest that a node waits out of sight: a few frames, too few for a child to notice.</summary>
    public const float LongestSeconds = 0.1f;

    private readonly List<Task> decodings = [];
    private double due;
    private Action? shown;

    /// <summary>Hides <paramref name="node"/> until its pictures are at hand, then shows it and calls <paramref name="shown"/>.</summary>
    public static void Unveil(Node node, Action? shown = null)
    {
        node.Hidden = true;
        node.Attach(new Unveiling { due = node.World.Time.RealNow + LongestSeconds, shown = shown });
    }

    /// <summary>It shows its pictures once they are decoded, which the frames after their decoding find, or at its time.</summary>
    double IPaced.SecondsUntilChange => Math.Max(due - Time.RealNow, 0);

    protected override void OnFrame()
    {
        decodings.Clear();
        GatherDecodings(Node);
        if (decodings.Count > 0 && Time.RealNow < due)
        {
            // Pictures that layout has only now brought onto the screen are waited for as well.
            var all = Task.WhenAll(decodings).ContinueWith(static _ => true, TaskScheduler.Default);
            World.Background.Run(_ => all, static _ => { });
            return;
        }

        Node.Hidden = false;
        Remove();
        shown?.Invoke();
    }

    // Every picture is asked for, so that all of them are decoded at once rather than one after another.
    private void GatherDecodings(Node node)
    {
        foreach (var component in node.Components)
        {
            if (component is Image { Enabled: true } image && image.DecodingToWaitFor() is { } decoding)
                decodings.Add(decoding);
        }

        foreach (var child in node.DrawOrder)
        {
            if (child.Active && !child.Hidden)
                GatherDecodings(child);
        }
    }
}
