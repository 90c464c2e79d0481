namespace Kivora.Fitness;

/// <summary>
/// What rises when a run has been saved: after a daily workout, a way to more exercises and one back to the games;
/// after a training or an exercise, a way back to the categories. The exercise screen decides what a press does.
/// </summary>
public sealed class GymSummary : KRBaseComponent
{
    private const float SlideSeconds = 0.5f;

    internal Node panel = null!;
    internal GymPopup kind;
    internal Text topText = null!;
    internal Text? bottomText;
    internal Text? descriptionText;
    internal SlabButton categoryButton = null!;
    internal SlabButton? mainAppButton;
    private bool isClosing;

    public Node Panel => panel;

    public GymPopup Kind => kind;

    public Action<GymSummary>? CategoryButtonClicked { get; set; }

    public Action<GymSummary>? MainAppButtonClicked { get; set; }

    /// <summary>Slides away, and then is gone before the next step.</summary>
    public void Close(Action then)
    {
        if (isClosing)
            return;
        isClosing = true;
        panel
            .MoveAnchoredYTo(-World.ScreenSize.Y, SlideSeconds)
            .Ease(Ease.InCubic)
            .Then(() =>
            {
                Node.Destroy();
                then();
            });
    }

    internal void PressCategory() => CategoryButtonClicked?.Invoke(this);

    internal void PressMainApp() => MainAppButtonClicked?.Invoke(this);

    protected override void OnStart()
    {
        var texts = GymConfigManager.instance.Localization;
        if (kind == GymPopup.DailyWorkoutSummary)
        {
            topText.Value = texts.Current(GymText.DwsTopText);
            bottomText!.Value = texts.Current(GymText.DwsBottomText);
            descriptionText!.Value = texts.Current(GymText.DwsDescriptionText);
            categoryButton.Label!.Value = texts.Current(GymText.DwsMoreExerciseButtonText);
            mainAppButton!.Label!.Value = texts.Current(GymText.DwsToKivoraText);
            return;
        }

        topText.Value = texts.Current(kind == GymPopup.GymTrainingSummary ? GymText.TsTopText : GymText.ESTopText);
        bottomText?.Value = texts.Current(GymText.DwsBottomText);
        categoryButton.Label!.Value = texts.Current(GymText.TsButtonText);
    }

    protected override void OnEnable()
    {
        if (kind != GymPopup.DailyWorkoutSummary && GymSceneManager.instance.IsOpen)
            GymSceneManager.instance.Deactivate3DModels();
    }
}
