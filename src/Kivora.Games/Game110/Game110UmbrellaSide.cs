namespace Kivora.Games.Game110;

/// <summary>
/// An umbrella seen from the side: four panels of its canopy, from left to right, over its shaft and handle. Paired,
/// it flies to the middle of the screen, tilts and grows, and flies off upwards.
/// </summary>
public sealed class Game110UmbrellaSide : G110UmbrellaPiece
{
    private const float FlySeconds = 0.5f;
    private const float Tilt = -45;
    private const float Grown = 1.5f;
    private const float UpSeconds = 0.3f;
    private const float UpDelay = 0.16f;

    protected override bool WaitsForFadeIn => true;

    protected override void LeaveBoard()
    {
        Node.CancelTweens();
        Node.BringToFront();
        var screen = World.ScreenSize;
        Node.MoveTo(screen / 2, FlySeconds).Ease(Ease.InBack);
        Node.RotateTo(Tilt, FlySeconds);
        Node.ScaleTo(Node.Scale.X * Grown, FlySeconds)
            .Then(() =>
            {
                Node.MoveYTo(1.5f * screen.Y, UpSeconds).Delay(UpDelay).Ease(Ease.InBack);
                Node.FadeTo(0, 0.2f).Delay(0.25f);
            });
    }
}
