namespace Kivora.App.Account;

/// <summary>The study in which the settings and their panels stand, and how it slides in from the right and out again.</summary>
internal static class SettingsRoom
{
    private const float Seconds = 0.5f;

    /// <summary>Makes a layer block what lies behind it, and returns its body: the study's wall, waiting beside the screen.</summary>
    public static Node AddBodyTo(Node layer)
    {
        layer.Add(Ui.Dim());
        return layer.Add(
            Ui.Layer("Content").Containing(Backdrop.Picture("account/settings/study")).At(World.ScreenSize.X, 0)
        );
    }

    /// <summary>The foot of the wall with its furniture. The planks run on below it, for a page that is pulled too far.</summary>
    public static Node Floor() =>
        Ui.Node("Floor", World.ScreenSize.X, 496).Containing(Ui.Image("account/settings/floor").FromTop(0));

    public static void SlideIn(Node body)
    {
        KRSoundFXManager.instance.PlayPerformanceSlideSoundFX();
        body.MoveAnchoredXTo(0, Seconds).Ease(Ease.OutQuint);
    }

    public static Tween SlideOut(Node body, float seconds = Seconds)
    {
        KRSoundFXManager.instance.PlaySettingsSlideOutSoundFX();
        body.CancelTweens();
        return body.MoveAnchoredXTo(World.ScreenSize.X, seconds).Ease(Ease.OutQuint);
    }
}
