using Kivora.Games.Shared;

namespace Kivora.Games.Game83;

/// <summary>A book of animals shows each animal with its name, page by page, and then asks their names back.</summary>
public sealed class Game83SceneController : BookScene<Game83GameViewModel>;
