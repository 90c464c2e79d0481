namespace Kivora.App.Progress;

/// <summary>The base of the pop-ups that the path opens: something shown over the dimmed menu.</summary>
public abstract class RewardScreen : KRBaseComponent
{
    protected const float DimAlpha = 0.86f;
    protected const float SlideDelay = 0.1f;

    public Image Background { get; private set; } = null!;

    /// <summary>What comes and goes in front of the background. It is as large as the screen.</summary>
    public Node Content { get; private set; } = null!;

    protected static KRSoundFXManager Sounds => KRSoundFXManager.instance;

    internal static T Create<T>(string name)
        where T : RewardScreen, new()
    {
        var screen = Ui.Layer(name).Attach<T>();
        screen.Background = screen.Node.Add(Backdrop.Picture(RewardArt.Area + "sky").Tinted(Color.White.WithAlpha(0)));
        screen.Content = screen.Node.Add(Ui.Layer("Content"));
        return screen;
    }

    /// <summary>Shows a node and lets it grow from nothing.</summary>
    protected static Tween PopUp(Node node, float seconds)
    {
        node.CancelTweens();
        node.Scaled(0).Active = true;
        return node.ScaleTo(1, seconds).Ease(Ease.OutBack);
    }

    /// <summary>Goes before telling the opener, so that whatever opens next is on top.</summary>
    protected void End(Action? closed)
    {
        Node.Destroy();
        closed?.Invoke();
    }
}
