namespace Kivora.Fitness;

/// <summary>The module's screens; a value's name is also the name of its template.</summary>
public enum GymScreen
{
    None = 0,
    OnboardingScreen = 1,
    DailyWorkoutScreen = 2,
    ExerciseScreen = 3,
    SummaryScreen = 4,
    CategoriesScreen = 5,
    StoreScreen = 6,
    TempAnimTestScene = 7,
}

/// <summary>The module's pop-ups; a value's name is also the name of its template.</summary>
public enum GymPopup
{
    None = 0,
    CategoryDetail = 1,
    Loading = 2,
    PauseMenu = 3,
    ExerciseSummary = 4,
    DailyWorkoutSummary = 5,
    GymTrainingSummary = 6,
}

/// <summary>How fast an exercise goes, which picks its music.</summary>
public enum GymExerciseType
{
    Warmup = 1,
    MidTempo = 2,
    HighTempo = 3,
    Power = 4,
    StretchTop = 5,
}

/// <summary>The pose that the trainer takes before an exercise: its value is the pose's clip.</summary>
public enum GymExerciseInfoAnimation
{
    SittingDown = -1,
    Standing = 0,
}

public enum GymDifficulty
{
    Easy = 1,
    Normal = 2,
    Hard = 3,
}

/// <summary>Which screen began a run of exercises, and so what kind of run it is.</summary>
public sealed record GymExerciseScreenPathData(GymScreen From);
