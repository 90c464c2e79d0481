using Kivora.Games.Shared.Balloons;

namespace Kivora.Games.Game86;

/// <summary>Speaks the numbers and judges the balloons that the rocket bursts.</summary>
public sealed class Game86GameManager : BalloonsManager<Game86GameViewModel>;
