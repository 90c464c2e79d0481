namespace Kivora.Engine.Tests;

/// <summary>A plain rectangle that counts how often it is drawn.</summary>
internal sealed class CountedRectangle : Graphic
{
    public int Draws { get; set; }

    internal override void Draw(Painter painter)
    {
        if (!painter.Sees(Node.LocalRect))
            return;
        Draws++;
        painter.FillRect(Node.LocalRect, Color);
    }
}
