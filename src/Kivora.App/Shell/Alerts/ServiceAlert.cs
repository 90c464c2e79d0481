/*
 * Plays the entrance and exit of a full-screen alert. Create builds the nodes with the character
 * off to the left and the balloon hidden, and AddButton may add a button. OnStart then walks the
 * character in, and Speak opens the balloon and after it the button. A subclass decides when to
 * call Leave, which plays the exit and destroys the alert. The tweens ignore the time scale, so
 * they also run while the game is paused.
 */
namespace Kivora.App.Shell;

/// <summary>What the three full-screen alerts of the start-up road share: a character walks in and speaks in a balloon.</summary>
public abstract class ServiceAlert : KRBaseComponent
{
    private static readonly Vector2 Offstage = new(-900, -230);
    private static readonly Vector2 Stage = new(0, -230);

    private Image background = null!;
    private Node character = null!;
    private Node balloon = null!;
    private Node? button;

    internal static T Create<T>(string character, string textKey)
        where T : ServiceAlert, new()
    {
        var alert = Ui.Layer(typeof(T).Name).Attach<T>();
        var node = alert.Node;
        alert.background = node.Add(Ui.Dim());
        alert.character = node.Add(Ui.Disc(Palette.ChoiceWell, 560).At(Offstage)).Node;
        alert.character.Add(
            Ui.Mask(560, 560, Shape.Round).Containing(Ui.Icon($"shell/alerts/{character}", 520).At(0, -44))
        );
        alert.balloon = node.Add(
            Ui.Card(Metrics.CardWidth, 440)
                .Pivoted(Anchor.Bottom)
                .At(0, 130)
                .Inactive()
                .Containing(
                    Ui.Box(Color.White, 90, 90, corner: 14).Anchored(Anchor.Bottom).At(0, 14).Turned(45),
                    Ui.Label("", 800, 340).Localized(textKey).At(0, 10)
                )
        ).Node;
        return alert;
    }

    /// <summary>
    /// Call this before the balloon opens, since Speak looks for the button then. The field holds
    /// one button.
    /// </summary>
    internal void AddButton(string textKey, Action onClick) =>
        button = Node.Add(Ui.Button("", Palette.Go, onClick).Localized(textKey).At(0, -680).Inactive()).Node;

    protected override void OnStart()
    {
        background.AlphaTo(0.86f, 0.3f).Delay(0.1f).IgnoreTimeScale();
        // The walk runs from 0.2 to 1.2 seconds, and the balloon opens at 1.4.
        character
            .MoveAnchoredTo(Stage, 1)
            .Delay(0.2f)
            .Ease(Ease.InOutBack)
            .IgnoreTimeScale()
            .Then(() => this.After(0.2f, Speak).IgnoreTimeScale());
    }

    /// <summary>The balloon shrinks, the character waits a moment and walks off, and the alert is gone.</summary>
    protected void Leave(
        float fadeSeconds,
        float balloonSeconds,
        float waitSeconds,
        float walkSeconds,
        Action? gone = null
    )
    {
        KRSoundFXManager.instance.PlayBackSoundFX();
        // Stops further clicks, which could start the exit a second time.
        Node.Interactable = false;
        // Ends an entrance that is still running, so that it does not pull against the exit.
        Node.CancelTweens(withChildren: true);
        background.AlphaTo(0, fadeSeconds).IgnoreTimeScale();
        balloon.ScaleTo(0, balloonSeconds).Ease(Ease.OutBack).IgnoreTimeScale();
        button?.ScaleTo(0, 0.5f).Delay(balloonSeconds).Ease(Ease.OutBack).IgnoreTimeScale();
        character
            .MoveAnchoredTo(Offstage, walkSeconds)
            .Delay(balloonSeconds + waitSeconds)
            .Ease(Ease.InOutBack)
            .IgnoreTimeScale()
            .Then(() =>
            {
                Node.Destroy();
                gone?.Invoke();
            });
    }

    private static Tween PopUp(Node node)
    {
        // Shrunk before it is made active, so that it does not flash up at full size.
        node.Scaled(0).Active = true;
        return node.ScaleTo(1, 0.5f).Ease(Ease.OutBack).IgnoreTimeScale();
    }

    private void Speak()
    {
        KRSoundFXManager.instance.PlayMenuOpenSoundFX();
        // The button follows when the balloon is open; an alert without one ends the chain here.
        PopUp(balloon).Then(button is { } next ? () => PopUp(next) : null);
    }
}
