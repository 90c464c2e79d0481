namespace Kivora.App.Data;

/// <summary>The level that a child has reached in each game.</summary>
public sealed class UserGameLevelsResponse(LenientJson data)
{
    public List<GamesInfo> userLevels { get; } =
        data["gameLevelList"].List(game => new GamesInfo(game["id"].Int, game["userLevel"].Int));
}

/// <summary>A game's number and the child's level in it.</summary>
public sealed record GamesInfo(int id, int userLevel);
