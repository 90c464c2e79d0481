namespace Kivora.App.Data;

/// <summary>The game and level that the service picks. A <see cref="gameId"/> below 1 means that there is none.</summary>
public sealed class GameTrainingModel(LenientJson data = default)
{
    public int gameId { get; set; } = data["gameId"].Int;
    public int level { get; set; } = data["level"].Int;

    /// <summary>The other children's average score in the game; none while no other child has played it.</summary>
    public int? otherUsersAvgScore { get; set; } =
        data["otherUsersAvgScore"] is { Exists: true } average ? average.Int : null;
    public int otherUsersRecordScore { get; set; } = data["otherUsersRecordScore"].Int;

    // The screen that opens the game fills in the rest.
    public int maxLevel { get; set; }
    public bool isFromDailyWorkout { get; set; }
    public int packageId { get; set; }

    /// <summary>This reply's verdict is inside its payload; the envelope's own is not looked at.</summary>
    public static GameTrainingModel From(ServerReply reply) =>
        new(reply.DataStatus == ServerReply.Success ? reply.Data : default);

    public GameTrainingModel Copy() => (GameTrainingModel)MemberwiseClone();

    /// <summary>A copy that knows the game's maximum level, and whose level is one that the game has.</summary>
    public GameTrainingModel WithinItsLevels()
    {
        var copy = Copy();
        copy.maxLevel = Math.Max(1, KRConfigManager.instance.GetGameInfo(gameId)?.maxLevel ?? maxLevel);
        copy.level = Math.Clamp(level, 1, copy.maxLevel);
        return copy;
    }
}
