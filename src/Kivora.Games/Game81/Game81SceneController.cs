using Kivora.Games.Shared;

namespace Kivora.Games.Game81;

/// <summary>A book of flowers shows each flower with its name, page by page, and then asks their names back.</summary>
public sealed class Game81SceneController : BookScene<Game81GameViewModel>;
