namespace Kivora.App.Account;

/// <summary>While an account is being made, a pencil fills in a card over and over, and then marks it with the result.</summary>
public sealed class OnboardingRegisterAnim : Popup
{
    private const float StrokeSeconds = 0.3f;
    private const float SecondsBeforePen = 1;
    private const float SecondsOnResult = 2;
    private const float FadeInSeconds = 0.5f;

    internal Node imgPen = null!;
    internal Image[] imgLines = [];
    internal Image imgSuccess = null!;
    internal Image imgFail = null!;
    internal Text message = null!;

    private bool isRegisterComplete;
    private bool isSuccess;

    /// <summary>Called when the card has gone, with whether the account is ready.</summary>
    public Action<bool>? DidCompleteRegister { get; set; }

    protected override float FadeOutSeconds => 0.45f;

    /// <summary>The result shows when the pencil has finished the card that it is writing.</summary>
    public void Succeed() => isRegisterComplete = isSuccess = true;

    /// <inheritdoc cref="Succeed"/>
    public void Fail()
    {
        isRegisterComplete = true;
        message.Value = Texts.Get("kPage6PopUpError");
    }

    protected override void OnStart()
    {
        Show();
        imgPen
            .ScaleTo(1, 0.25f)
            .Delay(SlideDelay + FadeInSeconds + SecondsBeforePen)
            .Ease(Ease.OutBack)
            .Then(() => WriteLine(0));
    }

    private void WriteLine(int index) =>
        Draw(imgLines[index])
            .Then(() =>
            {
                if (index + 1 < imgLines.Length)
                    LiftPenTo(imgLines[index + 1]).Then(() => WriteLine(index + 1));
                else if (isRegisterComplete)
                    LiftPenTo(imgSuccess).Then(MarkResult);
                else
                    LiftPenTo(imgLines[0]).Then(StartOver);
            });

    private void StartOver()
    {
        foreach (var line in imgLines)
            line.FillAmount = 0;
        WriteLine(0);
    }

    private void MarkResult()
    {
        if (isSuccess)
        {
            message.Value = Texts.Get("kPage6PopUpDone");
            KRSoundFXManager.instance.PlayPuzzleCompleteSoundFX();
        }

        Draw(isSuccess ? imgSuccess : imgFail)
            .Then(() =>
                imgPen.ScaleTo(0, 0.3f).Delay(0.3f).Ease(Ease.OutBack).Then(() => this.After(SecondsOnResult, Close))
            );
    }

    private void Close() => Dismiss(() => DidCompleteRegister?.Invoke(isSuccess));

    private Tween Draw(Image stroke)
    {
        imgPen.MoveAnchoredXTo(stroke.Node.AnchoredPosition.X + stroke.Node.Width, StrokeSeconds).Ease(Ease.InOutSine);
        return stroke.FillTo(1, StrokeSeconds).Ease(Ease.InOutSine);
    }

    // A stroke has its pivot where the pencil starts it.
    private Tween LiftPenTo(Image stroke) =>
        imgPen.MoveAnchoredTo(stroke.Node.AnchoredPosition, 0.25f).Delay(0.1f).Ease(Ease.InCubic);
}
