namespace Kivora.Packer.Generators;

/// <summary>The store's discs behind each trainer's head and behind the trainer in each of its costumes.</summary>
static class StoreBackdrops
{
    const int Costumes = 16;

    [Generator]
    static void Draw(Pack pack)
    {
        for (var i = 0; i < HeadBackdrops.Colors.Length; i++)
            pack.Picture($"{i + 1}", HeadBackdrops.Disc(HeadBackdrops.Colors[i]));
        for (var costume = 1; costume <= Costumes; costume++)
            pack.Picture(
                $"costume_{costume}",
                HeadBackdrops.Disc(HeadBackdrops.Colors[(costume - 1) / 4 % HeadBackdrops.Colors.Length])
            );
    }
}
