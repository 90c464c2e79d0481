namespace Kivora.Engine;

/// <summary>The world's short way to its input.</summary>
public static class InputServices
{
    extension(World world)
    {
        public InputSystem Input => world.Get<InputSystem>();
    }
}
