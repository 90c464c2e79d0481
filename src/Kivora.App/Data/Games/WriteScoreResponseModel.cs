namespace Kivora.App.Data;

/// <summary>What a finished game has earned. After a refusal every number is 0 and there is no game data.</summary>
/// <param name="clock">As <see cref="ProfileCurrentPathData"/> takes it.</param>
public sealed class WriteScoreResponseModel(LenientJson data = default, TimeProvider? clock = null)
{
    public ProfileGameData? profileGameData { get; set; } =
        data["profileGameData"].Record(json => new ProfileGameData(json, clock));
    public int newLevel { get; set; } = data["newLevel"].Int;

    /// <summary>The other children's average score in the game; none while no other child has played it.</summary>
    public int? otherUsersAvgScore { get; set; } =
        data["otherUsersAvgScore"] is { Exists: true } average ? average.Int : null;
    public int star { get; set; } = data["star"].Int;

    /// <summary>Whether the service has recorded the game.</summary>
    public bool IsAccepted { get; private init; }

    public static WriteScoreResponseModel From(ServerReply reply, TimeProvider? clock = null) =>
        reply.IsSuccess ? new(reply.Data, clock) { IsAccepted = true } : new(clock: clock);
}
