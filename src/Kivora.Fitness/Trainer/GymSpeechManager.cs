namespace Kivora.Fitness.Trainer;

/// <summary>The three kinds of line a trainer speaks.</summary>
public enum GymSpeechType
{
    Intro = 0,
    Action = 1,
    Finish = 2,
}

/// <summary>
/// The trainer's voice: downloads the lines that a run of exercises needs before it starts, in the child's language and
/// the trainer's voice, and plays them on request on the fitness voice channel, remembering how long the last one lasts.
/// </summary>
public sealed class GymSpeechManager : KRSingleton<GymSpeechManager>
{
    public const string DailyWorkoutFinish = "DailyWorkoutScreenFinish";
    public const string TrainingFinish = "TrainingScreenFinish";

    private Dictionary<string, AudioClip> introClips = [];
    private Dictionary<string, AudioClip> actionClips = [];
    private Dictionary<string, AudioClip> finishClips = [];

    /// <summary>Seconds of the line started last; 0 until one has played.</summary>
    public float CurrentClipLenght { get; private set; }

    public IReadOnlyDictionary<string, AudioClip> ExerciseIntroAudioClips => introClips;

    public IReadOnlyDictionary<string, AudioClip> ExerciseActionAudioClips => actionClips;

    public IReadOnlyDictionary<string, AudioClip> ExerciseFinishAudioClips => finishClips;

    /// <summary>The name of a line: every language has its own, in each trainer's voice.</summary>
    public static string IntroName(int exercise, string language, string voice) =>
        $"{exercise}_intro_{language}_{voice}";

    public static string ActionName(int exercise, string language, string voice) =>
        $"{exercise}_action_{language}_{voice}";

    public static string FinishName(string line, string language, string voice) => $"{line}_{language}_{voice}";

    /// <summary>Loads the lines of these exercises and the two closing lines; ends when all three tables are filled.</summary>
    public IEnumerable<Wait> LoadSpeechFiles(IReadOnlyList<int> exercises)
    {
        var language = KRSettingsManager.instance.localizationSuffix;
        var voice = GymCharacterManager.instance.CharSuffix;
        var intro = StartRoutine(LoadIntroClips([.. exercises.Select(id => IntroName(id, language, voice))]));
        var action = StartRoutine(LoadActionClips([.. exercises.Select(id => ActionName(id, language, voice))]));
        var finish = StartRoutine(
            LoadFinishClips([
                FinishName(DailyWorkoutFinish, language, voice),
                FinishName(TrainingFinish, language, voice),
            ])
        );
        yield return Wait.Until(() => !intro.IsRunning);
        yield return Wait.Until(() => !action.IsRunning);
        yield return Wait.Until(() => !finish.IsRunning);
        KRLogManager.Log("Sound Files Download Done");
    }

    public IEnumerable<Wait> LoadIntroClips(string[] introFileNames) =>
        Load(introFileNames, KRAddressablesManager.instance.GymLoadIntroAudioClips, table => introClips = table);

    public IEnumerable<Wait> LoadActionClips(string[] actionFileNames) =>
        Load(actionFileNames, KRAddressablesManager.instance.GymLoadActionAudioClips, table => actionClips = table);

    public IEnumerable<Wait> LoadFinishClips(string[] finishFileNames) =>
        Load(finishFileNames, KRAddressablesManager.instance.GymLoadFinishAudioClips, table => finishClips = table);

    /// <summary>Plays the line of that key from the table of its kind; one that is missing is logged and skipped.</summary>
    public void PlaySpeech(string id, GymSpeechType type)
    {
        var table = type switch
        {
            GymSpeechType.Intro => introClips,
            GymSpeechType.Action => actionClips,
            GymSpeechType.Finish => finishClips,
            _ => null,
        };
        if (table?.GetValueOrDefault(id) is not { } clip)
        {
            KRLogManager.Log($"No {id} speech file!");
            return;
        }

        CurrentClipLenght = KRSoundManager.instance.PlayGymVoice(clip, 1);
    }

    /// <summary>A clip's key is the part of its name before the first "_": the exercise, or the closing line.</summary>
    public static string KeyOf(string clipName) => clipName.Split('_')[0];

    private static IEnumerable<Wait> Load(
        string[] names,
        Action<IEnumerable<string>, Action<IReadOnlyList<AudioClip>>, int> loader,
        Action<Dictionary<string, AudioClip>> replace
    )
    {
        var isDone = false;
        loader(
            names,
            clips =>
            {
                var table = new Dictionary<string, AudioClip>();
                foreach (var clip in clips)
                    table[KeyOf(clip.Name)] = clip;
                replace(table);
                isDone = true;
            },
            0
        );
        yield return Wait.Until(() => isDone);
    }
}
