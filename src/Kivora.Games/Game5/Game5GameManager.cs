using Kivora.Games.Shared;

namespace Kivora.Games.Game5;

/// <summary>Deals the five rows of letters that the microphone calls.</summary>
public sealed class Game5GameManager : LetterRowManager<SpokenLettersViewModel>;
