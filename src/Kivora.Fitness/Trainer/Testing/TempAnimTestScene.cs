using System.Globalization;

namespace Kivora.Fitness.Trainer;

/// <summary>
/// A developer's screen for trying the trainer's clips by exercise id: the field holds the id, plus and minus step
/// through the ids from -2 up, and the trainer plays each with the placement that the configuration gives it. The
/// trainer chips load another trainer; the toggles pause the trainer and play its last clip again.
/// </summary>
public sealed class TempAnimTestScene : KRBaseComponent
{
    public static readonly string[] Trainers = ["Girl", "Boy", "Girl2", "Boy2"];

    /// <summary>The first entry of the exercise table: the idle pose.</summary>
    private const int FirstPose = -2;

    public SlabButton minusButton { get; internal set; } = null!;
    public SlabButton plusButton { get; internal set; } = null!;
    public SlabButton buttonBack { get; internal set; } = null!;
    public TextField inputField { get; internal set; } = null!;
    public List<Toggle> toggles { get; } = [];

    /// <summary>One chip for each trainer, in their order.</summary>
    public List<Toggle> characterSelector { get; } = [];

    private GymExerciseInfoSo? currentExerciseInfo;
    private GymConfigManager configManager = null!;

    /// <summary>The id in the field, as a number; null when it is none.</summary>
    public int? FieldNumber => int.TryParse(inputField.Value, out var number) ? number : null;

    public void PlayAnim(string id)
    {
        if (
            !int.TryParse(id, out var number)
            || number < FirstPose
            || number + 2 >= configManager.Exercises.Exercises.Count
        )
        {
            KRLogManager.Warning($"There is no exercise {id} to play.");
            return;
        }

        GymCharacterManager.instance.AdjustForAnimation(
            configManager.GetCharacterPositionById(id),
            configManager.GetCharacterRotationById(id),
            configManager.GetCharacterScaleById(id)
        );
        currentExerciseInfo = configManager.Exercises.GetExerciseInfoById(id);
        var key = currentExerciseInfo.ID.ToString(CultureInfo.InvariantCulture);
        GymCharacterManager.instance.PlayAnimation(currentExerciseInfo.GymAnimationData.IsTwoPiece ? key + "_1" : key);
    }

    public void Plus() => Step(1);

    public void Minus() => Step(-1);

    public void Back() => GymSceneManager.instance.OpenScreen(GymScreen.DailyWorkoutScreen);

    /// <summary>Puts the chosen trainer in its own outfit in place of the one shown.</summary>
    public void ChooseCharacter(int index)
    {
        var trainer = index + 1;
        if (trainer == GymCharacterManager.instance.CurrentCharacter)
            return;

        ShowOverlayForGym();
        GymCharacterManager.instance.DestroyCharacter();
        GymCharacterManager.instance.LoadCharacter(
            trainer,
            configManager.GetCostumes(trainer)[0],
            () =>
            {
                hideOverylay();
                GymCharacterManager.instance.SetRendererStatus(true);
                GymCharacterManager.instance.PlayBlends(60);
                PlayAnim(inputField.Value);
            }
        );
    }

    /// <summary>Any of the toggles on pauses the trainer and plays its last clip again.</summary>
    public void ToggleChanged(bool _)
    {
        if (!toggles.Take(3).Any(toggle => toggle.IsOn))
            return;
        GymCharacterManager.instance.Pause();
        GymCharacterManager.instance.PlayAnimation((string?)null);
    }

    protected override void OnCreate()
    {
        configManager = GymConfigManager.instance;
        inputField.SetSilently("-2");
        inputField.Submitted += PlayAnim;
        foreach (var toggle in toggles)
            toggle.Changed += ToggleChanged;
        SubscribeToNotificationWithSelector(NotificationType.GymAnimationFirstPartEnded, PlaySecondPart);
    }

    protected override void OnStart()
    {
        if (GymCharacterManager.instance.CurrentCharacter is >= 1 and var shown && shown <= Trainers.Length)
            characterSelector[shown - 1].IsOn = true;
    }

    private void PlaySecondPart()
    {
        if (currentExerciseInfo is { } shown)
            GymCharacterManager.instance.PlayAnimation(shown.ID.ToString(CultureInfo.InvariantCulture) + "_2");
    }

    private void Step(int by)
    {
        var next = Math.Max((FieldNumber ?? 0) + by, FirstPose);
        inputField.SetSilently(next.ToString(CultureInfo.InvariantCulture));
        PlayAnim(inputField.Value);
    }
}
