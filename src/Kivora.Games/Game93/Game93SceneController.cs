using Kivora.Games.Shared;

namespace Kivora.Games.Game93;

/// <summary>A vegetable stall: the child adds up what the vegetables on the bill cost by their weight, and types the total.</summary>
public sealed class Game93SceneController : BillScene<Game93GameViewModel>;
