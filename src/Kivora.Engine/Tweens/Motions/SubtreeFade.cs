namespace Kivora.Engine;

/// <summary>Takes the colour of every graphic in a subtree from its own alpha to a common one.</summary>
internal sealed class SubtreeFade(Node root, float alpha) : Motion
{
    private (Graphic Graphic, float Start)[] graphics = [];

    public override void Begin() =>
        graphics = [.. root.FindAll<Graphic>(includeInactive: true).Select(graphic => (graphic, graphic.Color.A))];

    public override void Show(float share)
    {
        foreach (var (graphic, start) in graphics)
            graphic.Color = graphic.Color.WithAlpha(float.Lerp(start, alpha, share));
    }
}
