namespace Kivora.Games.Game110;

/// <summary>An umbrella seen from above: all eight panels round its tip. Paired, it shrinks away.</summary>
public sealed class Game110UmbrellaTop : G110UmbrellaPiece
{
    private const float ShrinkSeconds = 0.1f;

    protected override bool WaitsForFadeIn => false;

    protected override void LeaveBoard()
    {
        Node.CancelTweens();
        Node.ScaleTo(0, ShrinkSeconds);
    }
}
