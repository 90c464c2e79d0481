namespace Kivora.Engine;

/// <summary>Takes the pointer's hits in its node's rectangle and draws nothing.</summary>
public sealed class HitArea : Graphic
{
    public HitArea() => TakesHits = true;

    /// <summary>How far beyond the rectangle it reaches, to make a small thing easy to press.</summary>
    public float Margin { get; set; }

    public override bool Covers(Vector2 worldPoint) =>
        Node.LocalToScreen.GetDeterminant() != 0 && Node.LocalRect.Inflated(Margin).Contains(Node.ToLocal(worldPoint));

    internal override void Draw(Painter painter) { }

    internal override void AddLook(ref Fingerprint print) { }

    internal override Rect DrawnArea => default;
}
