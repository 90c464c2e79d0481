namespace Kivora.App.Shell;

/// <summary>The overlay that blocks the screen, and shows the download's progress, while a game's bundle loads.</summary>
public sealed class GameLoadingBarController : KRBaseComponent
{
    private FillBar percentImage = null!;
    private Text percentText = null!;

    internal static Node Build() =>
        Ui.Layer("GameLoadingBar")
            .With<GameLoadingBarController>(
                (loading, node) =>
                {
                    node.Add(Ui.Dim(alpha: 0.86f));
                    node.Add(Ui.Icon("shell/launch/rocket", 380).At(0, 220).Turned(14).Bobbing());
                    loading.percentImage = node.Add(Ui.Bar(700, Palette.Reward, height: 56, track: Palette.SoftText));
                    loading.percentText = node.Add(Ui.Heading("").OnPicture().At(0, -110));

                    // A bundle that is already in the cache is there before the overlay can flash.
                    node.Alpha = 0;
                    node.FadeTo(1, 0.2f).Delay(0.15f).IgnoreTimeScale();
                }
            );

    protected override void OnFrame()
    {
        var bundles = KRAssetBundleManager.instance;
        if (!bundles.isInProgress)
            return;

        percentImage.Amount = bundles.downloadGameBundleProgressVal;
        percentText.Value = $"%{bundles.progressValue}";
    }
}
