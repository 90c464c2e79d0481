namespace Kivora.Fitness;

/// <summary>
/// Where a run of exercises stands: its ids, today's daily list, each entry's type and music, the clips loaded for the
/// run and the indices that advance with each exercise. It lives as long as the app; a new child starts without a list.
/// </summary>
public sealed class GymExerciseManager : KRSingleton<GymExerciseManager>
{
    private readonly Dictionary<string, GymClipData> animationClips = [];

    // One clip per type, in the order in which the types first came; a later clip of a type takes its place.
    private readonly List<(GymExerciseType Type, AudioClip Clip)> musicClips = [];
    private List<int> exercises = [];
    private List<int> dailyExercises = [];
    private List<GymExerciseType> exerciseTypes = [];
    private List<string> musicIds = [];

    public AudioClip? CountdownSound { get; set; }

    public bool IsLastAnimTwoPiece { get; set; }

    public int CurrentAudioIndex { get; private set; }

    public int CurrentAnimIndex { get; private set; }

    public int CurrentMusicIndex { get; private set; }

    public int CurrentExerciseIndex { get; private set; }

    public AudioClip? CurrentMusicClip { get; private set; }

    /// <summary>From the start of an exercise's timer until the run ends or is left.</summary>
    public bool exerciseStarted { get; set; }

    public List<int> Exercises => exercises;

    public List<int> DailyExercises => dailyExercises;

    public int ExerciseCount => exercises.Count;

    public int DailyExerciseCount => dailyExercises.Count;

    public IReadOnlyList<GymExerciseType> ExerciseTypes => exerciseTypes;

    public IReadOnlyList<string> MusicIds => musicIds;

    public void SetExercises(List<int> ids)
    {
        exercises = ids;
        CurrentExerciseIndex = 0;
    }

    public void SetDailyExercises(List<int> ids)
    {
        dailyExercises = ids;
        CurrentExerciseIndex = 0;
    }

    public void SetTypes(IReadOnlyList<int> ids) =>
        exerciseTypes = [
            .. ids.Select(id => (GymExerciseType)GymConfigManager.instance.GetExerciseConfigInfoById(id).gymTypeId),
        ];

    /// <summary>One music key per entry: exercises of one type in a row share a piece, a type that comes back draws again.</summary>
    public void PickMusics()
    {
        musicIds = [];
        for (var i = 0; i < exerciseTypes.Count; i++)
        {
            var type = exerciseTypes[i];
            if (i > 0 && type == exerciseTypes[i - 1])
            {
                musicIds.Add(musicIds[^1]);
                continue;
            }
            var piece = World.Random.Range(1, GymConfigManager.instance.GetMusicCountByType(type) + 1);
            musicIds.Add($"{(int)type}-{piece}");
        }
    }

    public void SetMusicClips(IEnumerable<AudioClip> clips)
    {
        musicClips.Clear();
        foreach (var clip in clips)
        {
            var type = GymMusicsSo.GetTypeByName(clip.Name);
            var known = musicClips.FindIndex(entry => entry.Type == type);
            if (known >= 0)
                musicClips[known] = (type, clip);
            else
                musicClips.Add((type, clip));
        }
    }

    /// <summary>Keeps the run's clips by their keys, so that a repeated exercise or a cut first part finds its own.</summary>
    public void SetAnimationClips(IEnumerable<GymClipData> clips)
    {
        animationClips.Clear();
        foreach (var clip in clips)
            animationClips[clip.Key] = clip;
    }

    public string GetCurrentId(IReadOnlyList<int> ids) => $"{ids[CurrentAudioIndex]}";

    public GymExerciseType CurrentType => exerciseTypes[CurrentAudioIndex];

    public GymExerciseType PreviousType => exerciseTypes[Math.Max(0, CurrentAudioIndex - 1)];

    /// <summary>The clip of the current exercise: its first part when it comes in two.</summary>
    public GymClipData GetCurrentAnimationClip(IReadOnlyList<int> ids) => Clip(ids, "");

    public GymClipData GetSecondPartOfCurrentClip(IReadOnlyList<int> ids) => Clip(ids, "_2");

    public AudioClip? FirstMusicClip()
    {
        CurrentMusicIndex = 0;
        return CurrentMusicClip = musicClips.Count > 0 ? musicClips[0].Clip : null;
    }

    /// <summary>The next piece for a change of type: the current type's, which a type that comes back finds again.</summary>
    public AudioClip? NextMusicClip()
    {
        CurrentMusicIndex++;
        return CurrentMusicClip = GetMusicClip();
    }

    public AudioClip? GetMusicClip() => musicClips.Find(entry => entry.Type == CurrentType).Clip;

    public void NextExercise()
    {
        CurrentAnimIndex += IsLastAnimTwoPiece ? 2 : 1;
        IsLastAnimTwoPiece = false;
        CurrentAudioIndex++;
        CurrentExerciseIndex++;
    }

    public void ClearState()
    {
        CurrentAudioIndex = CurrentAnimIndex = CurrentMusicIndex = CurrentExerciseIndex = 0;
        exerciseTypes = [];
        musicIds = [];
        animationClips.Clear();
        musicClips.Clear();
        CurrentMusicClip = null;
        IsLastAnimTwoPiece = false;
    }

    public void ClearDailyState() => dailyExercises = [];

    protected override void OnCreate() => SubscribeToNotificationWithSelector(NotificationType.ProfileReceived, Clean);

    private void Clean()
    {
        exercises = [];
        dailyExercises = [];
        exerciseTypes = [];
    }

    private GymClipData Clip(IReadOnlyList<int> ids, string part)
    {
        var id = GetCurrentId(ids);
        var twoPiece = GymConfigManager.instance.Exercises.GetExerciseInfoById(id).GymAnimationData.IsTwoPiece;
        var key = twoPiece ? id + (part == "" ? "_1" : part) : id;
        return animationClips.TryGetValue(key, out var clip)
            ? clip
            : throw new KeyNotFoundException($"The clip \"{key}\" was not loaded for this run.");
    }
}
