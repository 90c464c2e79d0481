using Kivora.Games.Shared;

namespace Kivora.Games.Game6;

/// <summary>Deals the five rows of letters that the parrot calls.</summary>
public sealed class Game6GameManager : LetterRowManager<SpokenLettersViewModel>;
