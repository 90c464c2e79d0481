using Kivora.Games.Shared.Balloons;

namespace Kivora.Games.Game85;

/// <summary>Speaks the numbers and judges the balloons that the fish bursts.</summary>
public sealed class Game85GameManager : BalloonsManager<Game85GameViewModel>;
