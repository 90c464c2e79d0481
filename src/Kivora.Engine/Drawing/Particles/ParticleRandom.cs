namespace Kivora.Engine;

/// <summary>The particles' own randomness, so that an effect never changes what a game draws next.</summary>
internal sealed class ParticleRandom
{
    public RandomSource Source { get; } = new(~World.Current.Random.Seed);
}
