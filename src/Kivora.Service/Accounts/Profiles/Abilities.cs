namespace Kivora.Service;

/// <summary>What a child can already do, and what a game may ask for.</summary>
[Flags]
internal enum Abilities
{
    None = 0,
    Counting = 1,
    Arithmetic = 2,
    Letters = 4,
    Reading = 8,
}
