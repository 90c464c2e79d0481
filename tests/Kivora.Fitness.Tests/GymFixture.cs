/*
 * Loads one small configuration into the shared managers before each test and gives derived tests
 * short ways to reach them. It has two halves: List says which category, type and place each
 * exercise has, and ConfigText makes the names, animations, music counts and texts. Tests rely on
 * the exact numbers in both, so a change here changes what they expect.
 */
namespace Kivora.Fitness.Tests;

/// <summary>A world with a small fitness configuration: exercises 1 to 5 in two categories, 4 in two parts.</summary>
public abstract class GymFixture : IDisposable
{
    // Exercise 3 is listed twice, in category 2 before category 1; exercise 5 belongs to no category.
    private const string List = """
        { "gymExerciseList": [
          { "gymCategoryId": 2, "gymId": 3, "gymTypeId": 2, "orderInCategory": 2 },
          { "gymCategoryId": 1, "gymId": 1, "gymTypeId": 1, "orderInCategory": 2 },
          { "gymCategoryId": 1, "gymId": 2, "gymTypeId": 1, "orderInCategory": 1 },
          { "gymCategoryId": 1, "gymId": 3, "gymTypeId": 5, "orderInCategory": 1 },
          { "gymCategoryId": 2, "gymId": 4, "gymTypeId": 2, "orderInCategory": 1 },
          { "gymCategoryId": 0, "gymId": 5, "gymTypeId": 3, "orderInCategory": 0 }
        ] }
        """;

    protected GymFixture()
    {
        // The list is in place before OnLoadConfig runs; keep this order.
        KRConfigManager.instance.gymExercisesConfig = new GymExercisesConfig(LenientJson.Parse(List));
        GymConfigManager.instance.OnLoadConfig(GymConfigSo.Parse(ConfigText()));
    }

    /// <summary>
    /// Initialisers run before the constructor's body, so the world exists by the time the managers
    /// are filled.
    /// </summary>
    protected World World { get; } = new(seed: 1);

    protected static GymConfigManager Config => GymConfigManager.instance;

    protected static GymExerciseManager Run => GymExerciseManager.instance;

    public void Dispose()
    {
        World.Dispose();
        GC.SuppressFinalize(this);
    }

    /// <summary>
    /// The seconds are shared among the frames: 1 s in 4 frames makes four steps of 0.25 s.
    /// </summary>
    protected void Step(float seconds, int frames = 1)
    {
        for (var frame = 0; frame < frames; frame++)
            World.Step(seconds / frames);
    }

    private static string ConfigText()
    {
        var name = """{ "tr": "a", "en": "b", "de": "c", "us_es": "d", "pt_br": "e" }""";
        // Eight ids from -2 to 5. Each exercise's id is also the last number of its position, so a
        // test can tell whose position it got.
        var exercises = Enumerable
            .Range(-2, 8)
            .Select(id =>
                $$"""
                    { "id": {{id}}, "pose": 0, "name": {{name}}, "animation": { "isTwoPiece": {{(
                        id == 4 ? "true" : "false"
                    )}},
                      "characterPosition": [0, -0.5, {{id}}], "defaultCharacterScale": 1.45, "narrowSceneCharacterScale": 1.3 } }
                    """
            );
        // Made from the enum itself, because a configuration that lacks one of these texts is
        // refused.
        var texts = string.Join(",", Enum.GetNames<GymText>().Select(text => $"\"{text}\": {name}"));
        // Single braces are JSON and double ones hold values. Under musics, each type has its
        // number of pieces, so type 2 has just one.
        return $$"""
            {
              "categories": [{ "id": 1, "color": "#FF9A45", "name": {{name}} }, { "id": 2, "color": "#3D8BFF", "name": {{name}} }],
              "exercises": [{{string.Join(",", exercises)}}],
              "characters": [{ "id": 1, "voice": "g", "costumes": [1, 2] }],
              "musics": { "1": 2, "2": 1, "3": 2, "4": 2, "5": 2 },
              "localization": { {{texts}} }
            }
            """;
    }
}
