/*
 * Plays a short scripted scene over a dimmed screen and reports how it was left. Build makes the
 * character off screen and the balloon and button at scale 0; OnStart brings in background and
 * character, and Speak follows with the balloon and then the button. The button and the back key
 * both lead to Close, which sends the parts away, destroys the node and hands its flag to the
 * callback given to Open.
 */
namespace Kivora.App.Progress;

/// <summary>The avatar walks in to say that there is nothing to report yet, and offers the way to the path.</summary>
public sealed class PerformanceReportNotice : KRBaseComponent
{
    private const float OffScreenX = -900;
    private const float StandingX = -250;
    private const float DimAlpha = 0.86f;
    private const float Beat = 0.5f;
    private const float Breath = 0.2f;

    private Image background = null!;
    private Character character = null!;
    private Node balloon = null!;
    private Node button = null!;
    private Action<bool>? didClose;

    /// <summary>Calls back, once it has gone, with whether its button was pressed.</summary>
    public static PerformanceReportNotice Open(IHasNode parent, Action<bool> didClose)
    {
        var notice = Templates.Instantiate<PerformanceReportNotice>(nameof(PerformanceReportNotice), parent);
        notice.didClose = didClose;
        return notice;
    }

    internal static Node Build()
    {
        var notice = Ui.Layer(nameof(PerformanceReportNotice)).Attach<PerformanceReportNotice>();
        notice.background = notice.Node.Add(Ui.Dim());
        notice.character = notice.Node.Add(Character.Create(height: 800).At(OffScreenX, -400));
        notice.balloon = notice.Node.Add(Ui.Card(Metrics.CardWidth, 420).Named("Balloon").At(0, 250).Scaled(0)).Node;
        // A square turned by 45 degrees serves as the balloon's tail. The balloon is centred at x
        // 0, so StandingX puts the tail over the character's resting place, and y -200 makes it
        // straddle the card's lower edge at -210.
        notice.balloon.Add(Ui.Box(Color.White, 90, 90, corner: 14).Turned(45).At(StandingX, -200));
        notice.balloon.Add(Ui.Title("").Localized("kPerformanceShowReportHeader").At(0, 110));
        notice.balloon.Add(Ui.Body("", 800, 200).Localized("kPerformanceShowReportDescription").At(0, -60));

        var button = Ui.Button("", Palette.Go, () => notice.Close(byButton: true), width: 500, icon: Glyphs.Play);
        button.Localized("kPerformanceShowReportClose").Named("ToThePath").At(240, -400).Scaled(0);
        notice.button = notice.Node.Add(button).Node;
        return notice.Node;
    }

    protected override void OnStart()
    {
        KRSoundFXManager.instance.PlayWelcomeOpenSoundFX();
        background.AlphaTo(DimAlpha, 0.3f).Delay(0.1f);
        character.MoveAnchoredXTo(StandingX, 1).Delay(Breath).Ease(Ease.InOutBack).Then(Speak);
    }

    protected override void OnFrame()
    {
        if (Node.Interactable && IsBackPressed)
            Close(byButton: false);
    }

    /// <summary>
    /// Runs once the character has arrived, at about 1.2 s; the balloon grows from 1.4 s to 1.9 s
    /// and the button from then to 2.4 s.
    /// </summary>
    private void Speak()
    {
        character.PlayLeftArmWave();
        balloon
            .ScaleTo(1, Beat)
            .Delay(Breath)
            .Ease(Ease.OutBack)
            .Then(() => button.ScaleTo(1, Beat).Ease(Ease.OutBack));
    }

    private void Close(bool byButton)
    {
        const float balloonSeconds = 0.3f;
        KRSoundFXManager.instance.PlayBackSoundFX();
        // This also makes the test in OnFrame fail, so the back key cannot start a second exit
        // during the second that this one takes.
        Node.Interactable = false;
        // Closing may come in mid-entrance, when the older tweens would still pull the same parts
        // into place.
        foreach (var part in new[] { background.Node, character.Node, balloon, button })
            part.CancelTweens();

        background.AlphaTo(0, Beat);
        balloon.ScaleTo(0, balloonSeconds).Ease(Ease.OutBack);
        button.ScaleTo(0, Beat).Delay(balloonSeconds);
        character
            .MoveAnchoredXTo(OffScreenX, Beat)
            .Delay(balloonSeconds + Breath)
            .Ease(Ease.InOutBack)
            .Then(() =>
            {
                Node.Destroy();
                didClose?.Invoke(byButton);
            });
    }
}
