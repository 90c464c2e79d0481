using Kivora.Games.Shared;

namespace Kivora.Games.Game3;

/// <summary>Deals rows of letters to be thrown, for as long as the clock runs.</summary>
public sealed class Game3GameManager : LetterRowManager<Game3GameViewModel>;
