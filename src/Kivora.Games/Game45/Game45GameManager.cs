using Kivora.Games.Shared.InOrder;

namespace Kivora.Games.Game45;

/// <summary>Deals boards of distinct numbers and judges each balloon popped.</summary>
public sealed class Game45GameManager : InOrderManager<Game45GameViewModel, G45Level>;
