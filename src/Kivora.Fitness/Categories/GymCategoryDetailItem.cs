namespace Kivora.Fitness;

/// <summary>An exercise of a category's detail, or the training of the whole category, with its picture and name.</summary>
public sealed class GymCategoryDetailItem : KRBaseComponent
{
    internal Text name = null!;
    internal Image exerciseIcon = null!;
    private int order;
    private int exerciseId;

    public Action<int>? OpenExerciseSettingsPopUp { get; set; }

    public int Order => order;

    public int ExerciseId => exerciseId;

    public void SetData(int order, int exerciseId, string exerciseName, Sprite? icon)
    {
        this.order = order;
        this.exerciseId = exerciseId;
        name.Value = exerciseName;
        exerciseIcon.Sprite = icon;
    }

    public void OnButtonClicked() => OpenExerciseSettingsPopUp?.Invoke(exerciseId);
}
