using Kivora.Games.Shared.InOrder;

namespace Kivora.Games.Game46;

/// <summary>Deals boards of distinct letters and judges each puppet tapped.</summary>
public sealed class Game46GameManager : InOrderManager<Game46GameViewModel, G46Level>;
