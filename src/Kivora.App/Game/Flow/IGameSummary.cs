namespace Kivora.App.Game;

/// <summary>What the root of the template "GameSummary" offers the game that has ended.</summary>
public interface IGameSummary
{
    /// <summary>Called once it has closed, with the service's reply if there is one, and whether to play again.</summary>
    Action<WriteScoreResponseModel?, bool>? SummaryClose { get; set; }

    void SetData(GameEndData gameEndData);
}
