using Kivora.Games.Shared;

namespace Kivora.Games.Game160;

/// <summary>A level of the missing pieces.</summary>
/// <param name="PieceCount">The pieces cut out of the picture, each leaving its slot.</param>
/// <param name="QuestionId">The number of the scene.</param>
public sealed record G160Level(int PieceCount, int QuestionId) : ILimitedLevel
{
    public string? Flaw =>
        PieceCount is < 1 or > G160Slots.MostPieces ? $"{PieceCount} pieces are not 1 to {G160Slots.MostPieces}"
        : QuestionId < 1 || QuestionId > ScenePool.Names.Count ? $"there is no scene {QuestionId}"
        : null;
}

/// <summary>The levels of the missing pieces: one picture a game, against a clock of a minute.</summary>
public sealed class Game160GameViewModel : BaseGameViewModel<G160Level>
{
    public const int Seconds = 60;

    protected override GameRules CreateRules() =>
        new()
        {
            Type = GameType.Time,
            Time = Seconds,
            OptimumQuestionCount = Row.PieceCount,
            // One board, each of its pieces scoring once, and the bonus left at its end.
            GreatestScore = GameRules.CommonFullScore + CoinBonusSettings.FullBonus,
        };
}
