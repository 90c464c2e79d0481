/*
 * Builds the requests for playing games, reading progress and handling the store. Most pass a
 * reader that makes a typed model from the reply, while buying and choosing items return the plain
 * ServerReply. WriteScore stands apart: it takes the child and the password from the app's current
 * state instead of its parameters, and goes through PostResult. The caller must therefore send a
 * score while the child who played is still selected.
 */
namespace Kivora.App.Net;

// Games, the path, the store and the reports.
public sealed partial class HTTPAPI
{
    /// <summary>
    /// Sent as workoutType by GetWorkoutSummary, which offers its callers no other type.
    /// </summary>
    private const int DailyWorkout = 1;

    /// <param name="fromTraining">1 for the path's next game, 0 for one chosen in the catalogue.</param>
    public ServerCall<GameTrainingModel> GetTrainingGame(
        string userId,
        int fromTraining,
        int gameId = -1,
        int beforeGameId = -1
    ) =>
        Post(
            "getTrainingGame",
            GameTrainingModel.From,
            ("userId", userId),
            ("fromTraining", fromTraining),
            ("gameId", gameId),
            ("beforeGameId", beforeGameId)
        );

    /// <summary>Sends the result of a game that the selected child has played.</summary>
    public ServerCall<WriteScoreResponseModel> WriteScore(GameEndData result, int maxLevel)
    {
        // Read once, so that userId and gradeId in the body belong to the same child.
        var child = KRProfileViewModel.instance.Child;
        // Fixed at the call, so the reader does not look up a clock when the reply comes.
        var clock = World.Clock;
        // The averages pass through FiniteOrZero: with no answers, 0 / 0 gives NaN and 0 is sent.
        // Some keys differ from their members, as "from" carries fromDailyTraining and
        // "rewardStampId" carries stampId.
        return PostResult(
            "writeScore",
            reply => WriteScoreResponseModel.From(reply, clock),
            ("userId", child.userId),
            ("password", KRUserManager.instance.Credentials?.Password),
            ("catId", result.catId),
            ("gameId", result.gameId),
            ("pathId", result.pathId),
            ("pathIndex", result.pathIndex),
            ("level", result.level),
            ("maxLevel", maxLevel),
            ("score", result.score),
            ("accuracy", FiniteOrZero(result.accuracy)),
            ("correctCount", result.correctCount),
            ("wrongCount", result.wrongCount),
            ("averageAnswerTime", FiniteOrZero(result.averageAnswerTime)),
            ("from", result.fromDailyTraining),
            ("rewardStampId", result.stampId),
            ("rewardItemId", result.rewardItemId),
            ("gradeId", child.gradeId)
        );
    }

    public ServerCall<WorkoutResponseModel> GetWorkoutSummary(string userId) =>
        Post(
            "getWorkoutSummary",
            reply => new WorkoutResponseModel(reply.Data),
            ("userId", userId),
            ("workoutType", DailyWorkout)
        );

    public ServerCall<UserGameLevelsResponse> GetUserGameLevelList(string userId) =>
        Post("getUserGameLevelList", reply => new UserGameLevelsResponse(reply.Data), ("userId", userId));

    public ServerCall<PerformanceResponse> GetPerformance(string userId) =>
        Post("getPerformance", reply => new PerformanceResponse(reply.Data), ("userId", userId));

    public ServerCall<StoreItemsResponse> GetStoreItems(string userId) =>
        Post("getStoreItemList", reply => new StoreItemsResponse(reply.Data), ("userId", userId));

    /// <summary>
    /// The price goes along with the item's id, as the caller gives it.
    /// </summary>
    public ServerCall<ServerReply> BuyItem(string userId, int itemId, int itemPrice) =>
        Post("insertStoreItemSale", ("userId", userId), ("storeItemId", itemId), ("storeItemPrice", itemPrice));

    public ServerCall<ServerReply> UpdateInventory(string userId, IEnumerable<int> selectedItems) =>
        Post("setActiveStoreItem", ("userId", userId), ("storeItemIdList", selectedItems));

    /// <summary>
    /// Sends the same command and entries as UpdateInventory but returns nothing, so the caller
    /// learns no outcome. A key changed in one must be changed in the other.
    /// </summary>
    public void UpdateInventoryAndWait(string userId, IEnumerable<int> selectedItems) =>
        PostAndWait("setActiveStoreItem", ("userId", userId), ("storeItemIdList", selectedItems));

    // A game without a single answer has averages of 0 / 0, which JSON cannot carry.
    private static float FiniteOrZero(float value) => float.IsFinite(value) ? value : 0;
}
