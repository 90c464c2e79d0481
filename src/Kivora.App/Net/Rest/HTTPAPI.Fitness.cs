/*
 * Builds the fitness requests, each naming the child by userId and returning the ServerReply
 * unread. Nothing is checked or kept here, so ids and levels go out just as the caller gives them.
 */
namespace Kivora.App.Net;

// The fitness module's calls. Their replies are read by the module, which knows their forms.
public sealed partial class HTTPAPI
{
    public ServerCall<ServerReply> GetGymProfile(string userId) => Post("getGymProfile", ("userId", userId));

    public ServerCall<ServerReply> GetGymWorkout(string userId) => Post("getGymWorkout", ("userId", userId));

    public ServerCall<ServerReply> GetGymTraining(string userId, string gymCategoryId) =>
        Post("getGymTraining", ("userId", userId), ("gymCategoryId", gymCategoryId));

    /// <summary>
    /// ToList runs the sequence now, so the body holds the ids as they were at the call, even if
    /// the caller's collection changes later. The ids travel as gymIdList and the difficulty as
    /// gymLevel, the keys that writeGymTraining and updateGymDifficulty use for the same values.
    /// </summary>
    public ServerCall<ServerReply> WriteGymWorkout(
        string userId,
        int workoutIndex,
        IEnumerable<int> exerciseIds,
        int difficulty
    ) =>
        Post(
            "writeGymWorkout",
            ("userId", userId),
            ("workoutIndex", workoutIndex),
            ("gymIdList", exerciseIds.ToList()),
            ("gymLevel", difficulty)
        );

    public ServerCall<ServerReply> WriteGymTraining(string userId, IEnumerable<int> gymIdList) =>
        Post("writeGymTraining", ("userId", userId), ("gymIdList", gymIdList.ToList()));

    public ServerCall<ServerReply> WriteGymActivity(string userId, int gymId) =>
        Post("writeGymActivity", ("userId", userId), ("gymId", gymId));

    /// <summary>
    /// All three choices go out together, so a caller changing one must pass the current values of
    /// the others.
    /// </summary>
    public ServerCall<ServerReply> UpdateGymUserPreferences(
        string userId,
        int modelId,
        int costumeId,
        int background
    ) =>
        Post(
            "updateGymUserPreferences",
            ("userId", userId),
            ("modelId", modelId),
            ("costumeId", costumeId),
            ("backgroundId", background)
        );

    public ServerCall<ServerReply> UpdateGymDifficulty(string userId, int gymLevel) =>
        Post("updateGymDifficulty", ("userId", userId), ("gymLevel", gymLevel));
}
