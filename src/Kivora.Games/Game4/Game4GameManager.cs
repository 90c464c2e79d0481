using Kivora.Games.Shared;

namespace Kivora.Games.Game4;

/// <summary>Deals rows of letters to be read, for as long as the clock runs.</summary>
public sealed class Game4GameManager : LetterRowManager<Game4GameViewModel>;
