namespace Kivora.Engine;

/// <summary>The world's short way to its sound.</summary>
public static class AudioServices
{
    extension(World world)
    {
        public AudioSystem Audio => world.Get<AudioSystem>();
    }
}
