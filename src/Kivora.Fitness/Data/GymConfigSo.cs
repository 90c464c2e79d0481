namespace Kivora.Fitness;

/// <summary>The module's configuration: categories, exercises and poses, trainers, music and texts.</summary>
public sealed record GymConfigSo(
    IReadOnlyList<GymCategory> GymCategories,
    GymExercisesSo GymExercises,
    IReadOnlyList<GymCharacterDataSo> GymCharacters,
    IReadOnlyList<GymBackground> GymBackgrounds,
    GymMusicsSo GymMusics,
    GymLocalizationSo GymLocalization
)
{
    /// <exception cref="InvalidDataException">The text is no configuration.</exception>
    public static GymConfigSo Parse(string text)
    {
        if (!LenientJson.TryParse(text, out var json) || !json.IsObject)
            throw new InvalidDataException("GymConfig is no JSON object.");
        return new GymConfigSo(
            json["categories"].List(GymCategory.Read),
            new GymExercisesSo(json["exercises"].List(GymExerciseInfoSo.Read)),
            json["characters"].List(GymCharacterDataSo.Read),
            json["backgrounds"].List(GymBackground.Read),
            GymMusicsSo.Read(json["musics"]),
            GymLocalizationSo.Read(json["localization"])
        );
    }
}

/// <summary>A category of exercises, with the colour of its button.</summary>
public sealed record GymCategory(int ID, Color Color, GymLocalizationContainer NameText)
{
    public string Name(string localizationSuffix) => NameText.GetCurrentLocalizationText(localizationSuffix);

    public static GymCategory Read(LenientJson json) =>
        new(json["id"].Int, Color.Parse(json["color"].Text ?? "#3D8BFF"), GymLocalizationContainer.Read(json["name"]));
}

/// <summary>The exercises and poses: the one of id n is at n + 2, since the poses -2, -1 and 0 come first.</summary>
public sealed class GymExercisesSo(IReadOnlyList<GymExerciseInfoSo> exercises)
{
    public IReadOnlyList<GymExerciseInfoSo> Exercises => exercises;

    /// <exception cref="KeyNotFoundException">No exercise has the id.</exception>
    public GymExerciseInfoSo GetExerciseInfoById(string id) =>
        int.TryParse(id, out var n) && n + 2 >= 0 && n + 2 < exercises.Count
            ? exercises[n + 2]
            : throw new KeyNotFoundException($"GymConfig has no exercise \"{id}\".");
}

/// <summary>An exercise or a pose: its name, the pose before it, and how its clips and the trainer are placed.</summary>
public sealed record GymExerciseInfoSo(
    int ID,
    GymExerciseInfoAnimation ExerciseInfoAnimation,
    GymLocalizationContainer Name,
    GymAnimationData GymAnimationData,
    float AnimationSpeed
)
{
    public string ExerciseName => Name.Current;

    public static GymExerciseInfoSo Read(LenientJson json) =>
        new(
            json["id"].Int,
            (GymExerciseInfoAnimation)json["pose"].Int,
            GymLocalizationContainer.Read(json["name"]),
            GymAnimationData.Read(json["animation"]),
            json["speed"].Exists ? json["speed"].Float : 1
        );
}

/// <summary>Whether an exercise comes in two clips, and where the trainer and the camera stand for it.</summary>
public sealed record GymAnimationData(
    bool IsTwoPiece,
    bool IsInPlace,
    Vector3 CamPosition,
    Vector3 CamRotation,
    Vector3 CharacterPosition,
    Vector3 CharacterRotation,
    float NarrowSceneCharacterScale,
    float DefaultCharacterScale
)
{
    public static GymAnimationData Read(LenientJson json) =>
        new(
            json["isTwoPiece"].Bool,
            json["isInPlace"].Bool,
            Vector(json["camPosition"]),
            Vector(json["camRotation"]),
            Vector(json["characterPosition"]),
            Vector(json["characterRotation"]),
            json["narrowSceneCharacterScale"].Float,
            json["defaultCharacterScale"].Float
        );

    private static Vector3 Vector(LenientJson json) =>
        json.List(item => item.Float) is [var x, var y, var z] ? new(x, y, z) : Vector3.Zero;
}

/// <summary>A trainer: the ending of its voice clips, its costumes (the first its default) and its face settings.</summary>
public sealed record GymCharacterDataSo(
    int ID,
    string Name,
    string Suffix,
    IReadOnlyList<int> CostumesIds,
    LenientJson Face
)
{
    public static GymCharacterDataSo Read(LenientJson json) =>
        new(json["id"].Int, json["name"].Text ?? "", json["voice"].Text ?? "", json["costumes"].Ints(), json["face"]);
}

/// <summary>A background picture, "Background_" and its id, with the colour that suits it.</summary>
public sealed record GymBackground(int ID, string MapName, Color Color)
{
    public static GymBackground Read(LenientJson json) =>
        new(json["id"].Int, json["name"].Text ?? "", Color.Parse(json["color"].Text ?? "#FFFFFF"));
}

/// <summary>How many pieces of music there are for each kind of exercise.</summary>
public sealed record GymMusicsSo(
    int WarmupCount,
    int MidTempoCount,
    int HighTempoCount,
    int PowerCount,
    int StretchTopCount
)
{
    public static GymMusicsSo Read(LenientJson json) =>
        new(json["1"].Int, json["2"].Int, json["3"].Int, json["4"].Int, json["5"].Int);

    public int GetCountByType(GymExerciseType type) =>
        type switch
        {
            GymExerciseType.Warmup => WarmupCount,
            GymExerciseType.MidTempo => MidTempoCount,
            GymExerciseType.HighTempo => HighTempoCount,
            GymExerciseType.Power => PowerCount,
            GymExerciseType.StretchTop => StretchTopCount,
            _ => throw new ArgumentOutOfRangeException(nameof(type), type, "No music is of this type."),
        };

    /// <summary>A clip named "3-2" is the second piece of type 3.</summary>
    public static GymExerciseType GetTypeByName(string clipName) =>
        int.TryParse(clipName.Split('-')[0], out var type) && type is >= 1 and <= 5
            ? (GymExerciseType)type
            : throw new ArgumentOutOfRangeException(
                "id",
                clipName,
                "A music clip's name begins with its type, 1 to 5."
            );
}
