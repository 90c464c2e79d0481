/*
 * Declares an empty static class in the engine's namespace.
 */
namespace Kivora.Engine;

public static class Placeholder;
