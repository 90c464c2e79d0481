namespace Kivora.App.Shell;

/// <summary>The overlay that dims and blocks a screen while the app waits for something.</summary>
public sealed class SceneIndicator : Component
{
    private Image background = null!;
    private Node activity = null!;

    public static SceneIndicator Create()
    {
        var indicator = Ui.Layer(nameof(SceneIndicator)).Attach<SceneIndicator>();
        indicator.background = indicator.Node.Add(Ui.Dim());
        indicator.activity = indicator.Node.Add(KRActivityIndicator.Create().Scaled(0)).Node;
        return indicator;
    }

    protected override void OnStart()
    {
        activity.ScaleTo(1, 0.2f).Delay(0.1f).IgnoreTimeScale();
        background.AlphaTo(0.86f, 0.3f).IgnoreTimeScale();
    }
}
